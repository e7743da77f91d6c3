/*
 * Stores a reactive property as its bare value and wraps that value in a new property on reading.
 * ReadJson takes the held type from the property's generic argument, and ReadHeldValue picks the
 * way to read it. An unsupported type is logged and gives null.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Writes and reads a reactive property as the value it holds: a number, a flag, or one of the game's objects.</summary>
public class ReactivePropertyJsonConverter : JsonConverter
{
    private static readonly Type[] plainTypes = [typeof(double), typeof(int), typeof(float), typeof(bool), typeof(long)];

    public override bool CanConvert(Type objectType) =>
        objectType.IsGenericType && objectType.GetGenericTypeDefinition() == typeof(GenericReactiveProperty<>);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, (value as IGenericReactiveProperty)?.GetGenericValue());

    /// <summary>Null gives no property at all, not an empty one.</summary>
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        var held = ReadHeldValue(reader, objectType.GenericTypeArguments[0], serializer);
        return held is null ? null : Activator.CreateInstance(objectType, held);
    }

    private static object? ReadHeldValue(JsonReader reader, Type type, JsonSerializer serializer)
    {
        // The game's own classes go back through the serializer, so its other converters apply to
        // them as well.
        if (type.IsClass && type.Assembly == typeof(ReactivePropertyJsonConverter).Assembly)
            return serializer.Deserialize(reader, type);

        var value = (JToken.Load(reader) as JValue)?.Value;
        // ChangeType rounds a fraction to the nearest even number when halfway, so 2.5 read as an
        // int gives 2. An object or array arrives here as null and makes it throw.
        if (plainTypes.Contains(type))
            return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        if (type == typeof(BigInteger))
            return ParseBigInteger(Convert.ToString(value, CultureInfo.InvariantCulture));

        Log.Error("ReactiveProperty serialization not handled");
        return null;
    }

    /// <summary>
    /// Only whole numbers parse, so 1.5 gives zero.
    /// </summary>
    private static BigInteger ParseBigInteger(string? digits) =>
        BigInteger.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : BigInteger.Zero;
}
