using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Reads any object into a <see cref="JsonStringObject"/> that holds it as compact text.</summary>
public class JsonStringObjectJsonConverter : ReadOnlyJsonConverter
{
    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(JsonStringObject));

    protected override object Read(JToken token, Type objectType, JsonSerializer serializer) =>
        new JsonStringObject(ObjectOf(token).ToString(Formatting.None));
}
