/// <summary>Offers, levels up and applies the abilities that the player earns during a stage.</summary>
public class AbilityManager : Singleton<AbilityManager>, IStageSetupComponent
{
    /// <summary>The owned abilities by id. Those without a maximum level are never listed.</summary>
    public readonly Dictionary<string, AbilityData> abilities = [];

    /// <summary>Ids that the next pool offers first, once.</summary>
    public List<string> presetAbilityOptions = [];

    public List<string> debugAbilityOptions = [];

    public readonly Subject<(string abilityId, bool isNew)> onLevelUpAbility = new();

    public int Order => IStageSetupOrder.Ability;

    private static GameConfigManager.LazyGameConfig<AbilityConfig> Configs => GameConfigManager.Instance.abilityConfig;

    public void Setup()
    {
        GameboardManager.Instance.gameboard.GameboardReloaded
            .Select(_ => PlayerPlaced())
            .Switch()
            .Subscribe(_ => ReapplyAllAbility())
            .AddTo(this);
        GameTurnManager.Instance.gameState
            .Where(state => state != GameState.NotStarted)
            .Take(1)
            .Subscribe(_ => ApplyPerks())
            .AddTo(this);
    }

    /// <summary>The preset options, topped up to <paramref name="count"/> with others drawn at random.</summary>
    public List<AbilityConfig> GetAbilityPool(int count)
    {
        var pool = presetAbilityOptions.Select(id => Configs[id]).OfType<AbilityConfig>().ToList();
        presetAbilityOptions = [];
        pool.AddRange(RandomUtil.GetRandomElements(Configs.Where(IsAvailable).Except(pool), count - pool.Count, replacement: false));
        return pool;
    }

    /// <summary>Grants one more level of an ability; false when it is at its maximum.</summary>
    public bool LevelupAbility(string abilityId)
    {
        if (!CanLevelupAbility(abilityId))
        {
            return false;
        }

        LogLevelupAbility(abilityId);
        var isNew = false;
        if (GetAbilityMaxLevel(abilityId) > 0)
        {
            isNew = !abilities.ContainsKey(abilityId);
            Own(abilityId).level++;
        }

        // One level's worth: a status effect that is carried already grows by its stack policy.
        ApplyAbility(abilityId, 1);
        onLevelUpAbility.OnNext((abilityId, isNew));
        return true;
    }

    public bool CanLevelupAbility(string abilityId)
    {
        var maxLevel = GetAbilityMaxLevel(abilityId);
        return maxLevel <= 0 || GetAbilityCurrentLevel(abilityId) < maxLevel;
    }

    public int GetAbilityMaxLevel(string abilityId) => Configs[abilityId]?.maxLevel ?? 0;

    public int GetAbilityCurrentLevel(string abilityId) => abilities.GetValueOrDefault(abilityId)?.level ?? 0;

    public void ApplyAbility(string abilityId, int level)
    {
        // The blow that earned the level may have cost the player's life.
        if (GameboardEntityManager.Instance.playerEntity is not { } player || Configs[abilityId] is not { } config)
        {
            return;
        }

        // A record that the tables lack is logged by the lookup, and the ability then casts nothing.
        switch (config.abilityType)
        {
            case AbilityType.CastStatusEffectOnPlayer when StatusEffect.Create(config.statusEffectId, player) is { } statusEffect:
                statusEffect.SetLevel(level);
                player.statusEffectHandler.AddStatusEffect(statusEffect);
                break;
            case AbilityType.CastEffect when config.effectConfig is { } effectConfig:
                var effectResult = EffectManager.Instance.ExecuteEffect(effectConfig, player, HexCoords.Zero);
                var request = new GameboardEntityActionParameters(GameboardEntityActionType.Effect, player);
                player.AddActionResult(new(request, new GameboardEntityExecuteEffectActionResultData(effectResult)));
                break;
        }
    }

    /// <summary>Puts the lasting abilities on the player's piece again; effects cast once are not repeated.</summary>
    public void ReapplyAllAbility()
    {
        foreach (var owned in abilities.Values.Where(owned => owned.abilityConfig?.abilityType == AbilityType.CastStatusEffectOnPlayer))
        {
            ApplyAbility(owned.abilityId, owned.level);
        }
    }

    public void ApplyPerkAbility(string abilityId, int level)
    {
        Own(abilityId).level = level;
        ApplyAbility(abilityId, level);
    }

    public bool IsTargetAbilityUnlockRequirementFulfilled(AbilityConfig? config) =>
        config is not null && (config.parentRequired ?? []).All(abilities.ContainsKey);

    public bool IsTargetAbilityAvailableInCurrentStage(AbilityConfig config) =>
        config.groupId == AbilityConfig.defaultGroupId || StageManager.Instance.currentStage!.abilityGroups.Contains(config.groupId);

    public void LogLevelupAbility(string abilityId)
    {
        var stageId = StageManager.Instance.currentStage!.id;
        var previous = string.Join(", ", abilities.Keys.Order(StringComparer.Ordinal));
        AnalyticsUtils.LogEvent("Level up ability", new Dictionary<string, string>
        {
            ["ability_id"] = abilityId,
            ["stage_id_&_ability_id"] = $"{stageId} : {abilityId}",
            ["ability_id_&_previous_abilities"] = $"stage {stageId} : {abilityId} : [{previous}]",
            ["previous_abilities_&_ability_id"] = $"stage {stageId} : [{previous}] : {abilityId}",
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StageSetup.Instance.AddStageSetup(this);
    }

    private bool IsAvailable(AbilityConfig config) =>
        IsTargetAbilityAvailableInCurrentStage(config) && CanLevelupAbility(config.id) && IsTargetAbilityUnlockRequirementFulfilled(config);

    private AbilityData Own(string abilityId)
    {
        abilities.TryAdd(abilityId, new AbilityData(abilityId));
        return abilities[abilityId];
    }

    private void ApplyPerks()
    {
        // A saved perk whose record the tables lack grants nothing.
        foreach (var perk in PerkManager.Instance.perkData.Values)
        {
            if (perk.config is { } config)
            {
                ApplyPerkAbility(config.abilityId, perk.level);
            }
        }
    }

    /// <summary>Signals once the player's piece stands on its cell. A reloaded map has only a placeholder until it is replaced.</summary>
    private static IObservable<GameboardEntity?> PlayerPlaced() => GameboardEntityManager.Instance.playerEntityProperty
        .Where(player => player is not null)
        .SelectMany(player => player!.gameboard.GetOrCreateNode(player.position).entity.Where(occupant => occupant == player))
        .Take(1);
}
