using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>A converter that only reads, and leaves writing to the serialiser's default form.</summary>
public abstract class ReadOnlyJsonConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException($"{GetType().Name} only reads.");

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        // Taking the whole value first leaves the reader at the next member, even when the value turns out to be wrong.
        var token = JToken.Load(reader);
        return token.Type == JTokenType.Null ? Nothing(objectType, existingValue) : Read(token, objectType, serializer);
    }

    /// <summary>Reads a value that is not null.</summary>
    protected abstract object? Read(JToken token, Type objectType, JsonSerializer serializer);

    protected static string? TextOf(JToken token) => (token as JValue)?.Value as string;

    protected static JObject ObjectOf(JToken token) => token as JObject ?? throw new JsonSerializationException("Expected an object.");

    protected static object Fill(object target, JToken token, JsonSerializer serializer)
    {
        serializer.Populate(ObjectOf(token).CreateReader(), target);
        return target;
    }

    /// <summary>A value type cannot be emptied, so null leaves it as it was.</summary>
    private static object? Nothing(Type type, object? existingValue) =>
        type.IsValueType ? existingValue ?? Activator.CreateInstance(type) : null;
}
