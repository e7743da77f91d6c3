/*
 * Stores a link between pieces as a guid string, or a list of links as an array, so that pieces
 * naming each other do not nest. Reading turns each guid back into a piece through
 * GameboardEntityManager, which must already know that piece.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Writes links between pieces as guids, and reads them back as the registered pieces.</summary>
public class GameboardEntityGUIDJsonConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(GameboardEntity);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        if (value is GameboardEntity entity)
        {
            writer.WriteValue(entity.guid);
        }
        else if (value is List<GameboardEntity> entities)
        {
            new JArray(entities.Select(linked => linked.guid)).WriteTo(writer);
        }
    }

    /// <summary>
    /// The token's shape picks the result, not objectType; array entries that are not strings are
    /// dropped.
    /// </summary>
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        JToken.Load(reader) switch
        {
            JArray guids => guids.Where(token => token.Type == JTokenType.String).Select(Resolve).ToList(),
            { Type: JTokenType.String } guid => Resolve(guid),
            _ => null,
        };

    private static GameboardEntity Resolve(JToken guid) => GameboardEntityManager.Instance.ResolveLink((string)guid!);
}
