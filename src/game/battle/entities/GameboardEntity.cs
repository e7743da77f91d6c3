using System.Diagnostics.CodeAnalysis;
using System.Runtime.Serialization;
using Newtonsoft.Json;

/// <summary>One piece on the board: the player, an enemy or a part of a boss, a power-up or an obstacle.</summary>
[JsonObject(MemberSerialization.OptIn)]
public partial class GameboardEntity : IDisposable
{
    [JsonProperty] public string guid;
    [JsonProperty] public HexCoords position;

    /// <summary>The configuration id, by which the piece's view is chosen.</summary>
    [JsonProperty] public string name = "";

    public GameboardEntityTag tag;

    /// <summary>Whether the player may leap over the piece.</summary>
    public bool jumpable = true;

    public GameboardEntityAttackable attackable = null!;
    public GameboardEntityJump? jump;
    public GameboardEntityWeapon? weapon;
    public GameboardEntityEnemyBrain? enemyAI;
    public GameboardEntityPowerup? powerup;
    public GameboardEntityStatusEffectHandler statusEffectHandler = null!;
    public GameboardEntityAttributeEffectHandler? attrEffectHandler;

    [JsonProperty] public string entityConfigId = "";

    public readonly List<GameboardEntityComponent> components = [];
    public GameboardEntityData entityData = new();

    /// <summary>The form that <see cref="entityData"/> has in a map, where its links cannot be followed yet.</summary>
    [JsonProperty] public string? entityDataJson;

    [JsonProperty] public GameboardEntityIndividualData entityIndividualData = new();

    public readonly AttributeSet attributeSet = new();

    /// <summary>The subscriptions that end with the piece.</summary>
    public readonly CompositeDisposable disposables = [];

    public readonly CancellationTokenSource cancellationTokenSource = new();

    /// <summary>Whether the game had already ended when the current step of an action began.</summary>
    public bool capturedGameStateIsGameEnded;

    public GameboardEntity() : this(null)
    {
    }

    public GameboardEntity(string? guid)
    {
        this.guid = guid ?? "";
        cancellationToken = cancellationTokenSource.Token;
    }

    public Gameboard gameboard { get; set; } = null!;

    /// <summary>The results recorded on this piece that have not reached the result queue yet.</summary>
    public List<GameboardEntityActionResult> actionResults { get; set; } = [];

    /// <summary>Cancelled when the piece is disposed.</summary>
    public CancellationToken cancellationToken { get; }

    public bool isPlayer => tag == GameboardEntityTag.Player;
    public bool isEnemy => tag == GameboardEntityTag.Enemy;
    public bool IsBoss => isEnemy && !string.IsNullOrEmpty(enemyConfig?.bossId);
    public bool IsSubEntity => entityData.controller is { } controller && controller != this;
    public bool IsInvisible => gameboard.idx == (int)GameboardManager.Layer.Invisible;
    public EntityConfig entityConfig => GameConfigManager.Instance.entityConfig[entityConfigId]!;
    public UnitConfig? unitConfig => entityConfig as UnitConfig;
    public EnemyConfig? enemyConfig => entityConfig as EnemyConfig;

    public void InitializeComponent<T>(T component) where T : GameboardEntityComponent
    {
        component.owner = this;
        component.Initialize();
        components.Add(component);
    }

    /// <summary>Fills one of the component fields with a new component.</summary>
    public void InitializeComponent<T>([NotNull] ref T? slot) where T : GameboardEntityComponent, new() =>
        InitializeComponent<T, T>(ref slot);

    /// <summary>Fills one of the component fields with a new component of a derived type.</summary>
    public void InitializeComponent<TSlot, T>([NotNull] ref TSlot? slot)
        where TSlot : GameboardEntityComponent
        where T : TSlot, new()
    {
        slot = new T();
        InitializeComponent(slot);
    }

    public void SetAttribute(string key, int baseValue) => Store(key, new AttrInt()).SetBaseValue(baseValue);

    /// <summary>Sets an attribute whose every computed value, the first included, goes to <paramref name="setter"/>.</summary>
    public void SetAttribute(string key, int baseValue, Action<int> setter)
    {
        var attribute = Store(key, new AttrInt());
        attribute.SetBackingValue(setter);
        attribute.SetBaseValue(baseValue);
    }

    /// <summary>Sets an attribute whose every computed value, the first included, goes to <paramref name="property"/>.</summary>
    public void SetAttribute(string key, int baseValue, ReactiveProperty<int> property)
    {
        var attribute = Store(key, new AttrInt());
        attribute.SetBackingValue(property);
        attribute.SetBaseValue(baseValue);
    }

    public void SetAttribute(string key, double baseValue) => Store(key, new AttrDouble()).SetBaseValue(baseValue);

    /// <summary>Sets an attribute whose every computed value, the first included, goes to <paramref name="setter"/>.</summary>
    public void SetAttribute(string key, double baseValue, Action<double> setter)
    {
        var attribute = Store(key, new AttrDouble());
        attribute.SetBackingValue(setter);
        attribute.SetBaseValue(baseValue);
    }

    /// <summary>Records a result: last in line, unless it brings an index of its own.</summary>
    public void AddActionResult(GameboardEntityActionResult result)
    {
        actionResults.Add(result);
        if (result.index == -1)
        {
            result.index = actionResults.Count;
        }
        else
        {
            SortActionResultList();
        }
    }

    public void AddActionResults(IEnumerable<GameboardEntityActionResult> results)
    {
        foreach (var result in results)
        {
            AddActionResult(result);
        }
    }

    public void SortActionResultList() => actionResults = [.. actionResults.OrderBy(result => result.index)];

    public void ClearActionResults() => actionResults.Clear();

    /// <summary>Forgets what happened this turn; after an enemy turn (an even one) the weapon cools down.</summary>
    public void OnTurnEnded(int turn)
    {
        entityData.attackRecord.Clear();
        ClearActionResults();
        if (turn % 2 == 0)
        {
            weapon?.Cooldown(1);
        }

        entityData.chainLightningMarker = 0;
    }

    /// <summary>Restores the links of a piece read from a map, once the pieces they name are registered.</summary>
    public void OnMapEntityDataLoaded()
    {
        if (!string.IsNullOrEmpty(entityDataJson))
        {
            var settings = GameJsonSerializationSettings.MapDataJsonSerializationSettings;
            entityData = settings.Read<GameboardEntityData>(entityDataJson) ?? entityData;
        }
    }

    public void Dispose()
    {
        components.ForEach(component => component.Dispose());
        disposables.Dispose();
        cancellationTokenSource.Cancel();
        cancellationTokenSource.Dispose();
    }

    public override int GetHashCode() => guid.GetHashCode();

    public override string ToString() => $"{entityConfigId} {position}";

    [OnSerializing]
    private void OnSerializing(StreamingContext context) =>
        entityDataJson = GameJsonSerializationSettings.MapDataJsonSerializationSettings.Write(entityData);

    private T Store<T>(string key, T attribute) where T : AttributeValue
    {
        attributeSet[key] = attribute;
        return attribute;
    }
}
