/*
 * Each field pairs a record type with a deferred loader, so constructing the manager reads no
 * asset. A table's first access runs LoadConfigAsset, which finds the asset by the record type's
 * name, and the table then keeps the dictionary until it is cleared. The entity table has no asset
 * of its own: JoinEntityTables builds it from five other tables, loading them if needed. It caches
 * that result separately, so clearing one of the five leaves the joined table as it was until it
 * is cleared too.
 */
using Newtonsoft.Json;

/// <summary>Owns the configuration tables; each loads from the built-in resources at its first use.</summary>
public partial class GameConfigManager : PlainSingleton<GameConfigManager>
{
    /// <summary>
    /// Joined directly to the table name, so the trailing slash is required.
    /// </summary>
    public const string GameDataFolderPath = "GameData/";

    /// <summary>Every kind of piece: the union of the enemy, character, power-up, obstacle and miscellaneous tables.</summary>
    public readonly LazyGameConfig<EntityConfig> entityConfig;

    /// <summary>
    /// Has the same record type as the joined table but reads only the EntityConfig asset, so an
    /// enemy id is not found here unless that asset also lists it.
    /// </summary>
    public readonly LazyGameConfig<EntityConfig> miscEntityConfig = Table<EntityConfig>();
    public readonly LazyGameConfig<ObstacleConfig> obstacleConfig = Table<ObstacleConfig>();
    public readonly LazyGameConfig<EnemyConfig> enemyConfig = Table<EnemyConfig>();
    public readonly LazyGameConfig<CharacterConfig> characterConfig = Table<CharacterConfig>();
    public readonly LazyGameConfig<PowerupConfig> powerupConfig = Table<PowerupConfig>();
    public readonly LazyGameConfig<WeaponConfig> weaponConfig = Table<WeaponConfig>();
    public readonly LazyGameConfig<CharacterComboSkillConfig> characterComboSkillConfig = Table<CharacterComboSkillConfig>();
    public readonly LazyGameConfig<EffectConfig> effectConfig = Table<EffectConfig>();
    public readonly LazyGameConfig<StatusEffectConfig> statusEffectConfig = Table<StatusEffectConfig>();
    public readonly LazyGameConfig<WaveConfig> waveConfig = Table<WaveConfig>();
    public readonly LazyGameConfig<WorldConfig> worldConfig = Table<WorldConfig>();
    public readonly LazyGameConfig<StageConfig> stageConfig = Table<StageConfig>();
    public readonly LazyGameConfig<StageWaveConfig> stageWaveConfig = Table<StageWaveConfig>();
    public readonly LazyGameConfig<CharacterRankLevelTableConfig> characterRankLevelTableConfig = Table<CharacterRankLevelTableConfig>();
    public readonly LazyGameConfig<EquipmentConfig> equipmentConfig = Table<EquipmentConfig>();
    public readonly LazyGameConfig<EquipmentLevelTableConfig> equipmentLevelTableConfig = Table<EquipmentLevelTableConfig>();
    public readonly LazyGameConfig<EquipmentRarityConfig> equipmentRarityConfig = Table<EquipmentRarityConfig>();
    public readonly LazyGameConfig<AbilityConfig> abilityConfig = Table<AbilityConfig>();
    /// <summary>
    /// The asset follows the record type, not the field name:
    /// GameData/GameStateConditionConfig/GameStateConditionConfigAsset.
    /// </summary>
    public readonly LazyGameConfig<GameStateConditionConfig> conditionConfig = Table<GameStateConditionConfig>();
    public readonly LazyGameConfig<TutorialConditionConfig> tutorialConditionConfig = Table<TutorialConditionConfig>();
    public readonly LazyGameConfig<ActiveItemConfig> activeItemConfig = Table<ActiveItemConfig>();
    public readonly LazyGameConfig<AttributeEffectConfig> attributeEffectConfig = Table<AttributeEffectConfig>();
    public readonly LazyGameConfig<PerkConfig> perkConfig = Table<PerkConfig>();
    public readonly LazyGameConfig<PerkUpgradeConfig> perkUpgradeConfig = Table<PerkUpgradeConfig>();
    public readonly LazyGameConfig<VirtualItemConfig> virtualItemConfig = Table<VirtualItemConfig>();
    public readonly LazyGameConfig<GachaConfig> gachaConfig = Table<GachaConfig>();
    public readonly LazyGameConfig<GachaPullConfig> gachaPullConfig = Table<GachaPullConfig>();
    public readonly LazyGameConfig<BossConfig> bossConfig = Table<BossConfig>();
    public readonly LazyGameConfig<LevelTableConfig> levelTableConfig = Table<LevelTableConfig>();

    /// <summary>
    /// Set here because a field initializer cannot refer to an instance method.
    /// </summary>
    public GameConfigManager() => entityConfig = new(JoinEntityTables);

    public static JsonSerializerSettings gameConfigSerializeSettings => GameJsonSerializationSettings.GameConfigJsonSerializationSettings;

    public static Dictionary<string, T>? LoadConfigAsset<T>(string name)
        where T : StaticGameConfig
    {
        // For EnemyConfig, called through Table, this gives GameData/EnemyConfig/EnemyConfig, and
        // the load below appends Asset.
        var path = $"{GameDataFolderPath}{name}/{typeof(T).Name}";
        Log.Info(path);
        // A lazy table catches this exception, logs it and stays unloaded, so its next access
        // tries again; a direct caller receives it.
        var table = Resources.Load<DataAsset<T>>(path + "Asset") ?? throw new FileNotFoundException($"There is no resource {path}Asset.");
        table.Initialize();
        return table.dictionary;
    }

    /// <summary>Loads the tables that are wanted ahead of their first use: none, so a scene pays only for those it reads.</summary>
    public void Preload()
    {
    }

    /// <summary>
    /// Static, so that the field initializers can call it; the lambda delays the load until the
    /// table is first read.
    /// </summary>
    private static LazyGameConfig<T> Table<T>()
        where T : StaticGameConfig => new(() => LoadConfigAsset<T>(typeof(T).Name));

    /// <summary>
    /// Asks for the dictionary rather than enumerating the table, because a table that failed to
    /// load enumerates as empty and the join would be cached without its pieces.
    /// </summary>
    private static IEnumerable<(string Id, EntityConfig Record)> EntitiesOf<T>(LazyGameConfig<T> table)
        where T : EntityConfig =>
        (table.GetDict() ?? throw new InvalidOperationException($"The table {typeof(T).Name} did not load."))
            .Select(pair => (pair.Key, (EntityConfig)pair.Value));

    /// <summary>
    /// Union drops only pairs equal in both id and record. If two tables give one id to different
    /// records, ToDictionary throws, and the joined table logs the error and answers as empty.
    /// </summary>
    private Dictionary<string, EntityConfig> JoinEntityTables() =>
        EntitiesOf(enemyConfig)
            .Union(EntitiesOf(characterConfig))
            .Union(EntitiesOf(powerupConfig))
            .Union(EntitiesOf(obstacleConfig))
            .Union(EntitiesOf(miscEntityConfig))
            .ToDictionary(pair => pair.Id, pair => pair.Record);
}
