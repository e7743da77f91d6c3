using Newtonsoft.Json;

/// <summary>A JSON object held as text, to be turned into a typed object or a dictionary on demand.</summary>
[Serializable]
public class JsonStringObject(string? stringPresentation)
{
    public string? stringPresentation = stringPresentation;

    // In content the object is written out in place.
    static JsonStringObject() => ValueReaders.Register(token => new JsonStringObject(token.ToString(Formatting.None)), readsObjects: true);

    public JsonStringObject() : this(null)
    {
    }

    public bool Empty => stringPresentation.IsNullOrEmpty();

    /// <summary>The text as a <typeparamref name="T"/>, or null without text. Members that do not fit are logged and skipped.</summary>
    public T? ToObject<T>() where T : class =>
        GameJsonSerializationSettings.GameConfigParametersSerializationSettings.Read<T>(stringPresentation);

    /// <summary>The members by name. Numbers come as <c>long</c> or <c>double</c>, objects and arrays as tokens.</summary>
    public Dictionary<string, object> ToDictionary() =>
        JsonConvert.DeserializeObject<Dictionary<string, object>>(stringPresentation ?? "") ?? [];
}
