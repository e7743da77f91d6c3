using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Overleap.Engine;

/// <summary>Reads content's JSON, which may hold comments, so that every token can say which file and line it came from.</summary>
public static class ContentJson
{
    private static readonly JsonLoadSettings settings = new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    public static JToken Parse(string text, string fileName)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            var root = JToken.ReadFrom(reader, settings);
            while (reader.Read())
            {
                // Reading on makes the reader refuse anything but comments after the document.
            }

            root.AddAnnotation(new SourceFile(fileName));
            return root;
        }
        catch (JsonReaderException exception)
        {
            throw new ContentException($"{fileName}: {exception.Message}");
        }
    }

    public static ContentException Error(this JToken token, string problem)
    {
        var file = token.Root.Annotation<SourceFile>()?.Name ?? "content";
        return new ContentException($"{file}({((IJsonLineInfo)token).LineNumber}): {token.Path}: {problem}");
    }

    public static JObject ExpectObject(this JToken token) => token as JObject ?? throw token.Error("expected an object");

    public static JArray ExpectArray(this JToken token) => token as JArray ?? throw token.Error("expected a list");

    public static IEnumerable<(string Key, JToken Value)> Entries(this JObject json) =>
        json.Properties().Select(property => (property.Name, property.Value));

    /// <summary>Reads a value that refers to no object of a scene.</summary>
    public static T Read<T>(this JToken token) => new ValueReader().Read<T>(token);

    private sealed record SourceFile(string Name);
}
