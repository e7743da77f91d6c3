using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Overleap.Content;

/// <summary>Writes the data objects that the build generates.</summary>
public static class DataEntry
{
    /// <param name="fields">An object whose members are named after the serialised fields of the type.</param>
    public static AssetEntry Create(string path, string typeName, object fields, string? sourceFile = null)
    {
        var json = JObject.FromObject(fields);
        json.AddFirst(new JProperty(ValueReader.TypeKey, typeName));
        return new AssetEntry(path, DataObject.Kind, json.ToString(Formatting.None)) { SourceFile = sourceFile };
    }
}
