using Newtonsoft.Json;

/// <summary>A piece's links to the other parts of its boss, and its counters.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class GameboardEntityData
{
    /// <summary>All parts of a boss that moves as one rigid body, the controller included.</summary>
    [JsonProperty, JsonConverter(typeof(GameboardEntityGUIDJsonConverter))]
    public List<GameboardEntity> subEntities = [];

    /// <summary>All parts of a boss whose parts move one by one, the controller included.</summary>
    [JsonProperty, JsonConverter(typeof(GameboardEntityGUIDJsonConverter))]
    public List<GameboardEntity> partsEntities = [];

    /// <summary>The boss's first part; none for an ordinary piece.</summary>
    [JsonProperty, JsonConverter(typeof(GameboardEntityGUIDJsonConverter))]
    public GameboardEntity? controller;

    /// <summary>This turn's attacks on each target.</summary>
    public Dictionary<GameboardEntity, List<GameboardEntityActionResult>> attackRecord = [];

    /// <summary>Above 0 the piece neither moves nor attacks.</summary>
    public int immobile;

    /// <summary>Rounds left until the piece expires; -1 for no limit.</summary>
    public ReactiveProperty<int> remainLifetime = new();

    /// <summary>1 once a chain lightning has struck the piece this turn.</summary>
    public int chainLightningMarker;
}
