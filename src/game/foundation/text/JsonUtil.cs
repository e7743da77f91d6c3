using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Turns parsed JSON into objects with the reader's default settings.</summary>
public static class JsonUtil
{
    private static readonly JsonSerializer jsonDeserializer = new();

    public static T? JsonObjectToType<T>(JObject? node) => node is null ? default : node.ToObject<T>(jsonDeserializer);

    public static object? JsonObjectToType(JObject? node, Type type) => node?.ToObject(type, jsonDeserializer);
}
