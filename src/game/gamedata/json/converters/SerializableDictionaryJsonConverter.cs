using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Reads a new dictionary from an object, and brings its stored form up to date if it has one.</summary>
public class SerializableDictionaryJsonConverter : ReadOnlyJsonConverter
{
    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(IDictionary));

    protected override object Read(JToken token, Type objectType, JsonSerializer serializer)
    {
        var dictionary = Fill(Activator.CreateInstance(objectType)!, token, serializer);
        (dictionary as IUpdateSerializationPresentation)?.UpdateSerializationPresentation();
        return dictionary;
    }
}
