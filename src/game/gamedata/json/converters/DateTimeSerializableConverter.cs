using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Reads a <see cref="SerializableDateTime"/> from date text.</summary>
public class DateTimeSerializableConverter : ReadOnlyJsonConverter
{
    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(SerializableDateTime));

    protected override object Read(JToken token, Type objectType, JsonSerializer serializer)
    {
        // The reader has already turned text in the ISO form into a date.
        var date = token.Type == JTokenType.Date ? (DateTime)token : DateTime.Parse(TextOf(token) ?? "", CultureInfo.InvariantCulture);
        var result = (SerializableDateTime)Activator.CreateInstance(objectType)!;
        result.Initialize(date);
        return result;
    }
}
