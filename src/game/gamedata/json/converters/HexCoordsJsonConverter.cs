/*
 * Converts a cell to text with HexCoords.ToString and back with HexCoords.CreateWithString, so the
 * two must stay matched.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Writes and reads a cell as its text, such as "(1,-1,0)".</summary>
public class HexCoordsJsonConverter : JsonConverter<HexCoords>
{
    public override void WriteJson(JsonWriter writer, HexCoords value, JsonSerializer serializer) => writer.WriteValue(value.ToString());

    /// <summary>
    /// Null keeps the existing cell; a token that is not text reaches CreateWithString as null.
    /// </summary>
    public override HexCoords ReadJson(
        JsonReader reader, Type objectType, HexCoords existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        reader.TokenType == JsonToken.Null ? existingValue : HexCoords.CreateWithString((JToken.Load(reader) as JValue)?.Value as string);
}
