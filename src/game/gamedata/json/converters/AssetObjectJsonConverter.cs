using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Reads a new data object of the declared type. A "$type" in the document plays no part.</summary>
public class AssetObjectJsonConverter : ReadOnlyJsonConverter
{
    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(DataObject));

    protected override object Read(JToken token, Type objectType, JsonSerializer serializer) =>
        Fill(DataObject.Create(objectType), token, serializer);
}
