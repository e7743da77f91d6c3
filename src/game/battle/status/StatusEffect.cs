using static GameboardEntityStatusEffectResultData;

/// <summary>A lasting condition on one piece, which acts at the moments that its record names.</summary>
public class StatusEffect
{
    /// <summary>The piece whose rule applied it.</summary>
    public GameboardEntity? source;

    public readonly StatusEffectConfig statusEffectConfig;
    public readonly AttributeSet attributeSet = new();

    /// <summary>The parts of a composite, made when it starts.</summary>
    public List<StatusEffect> subEffects = [];

    /// <summary>The attribute effects that it has applied and will take back.</summary>
    public List<AttributeEffect>? attributeEffects;

    public readonly Guid guid = Guid.NewGuid();

    /// <summary>The status effect that created this one.</summary>
    public StatusEffect? sourceStatusEffect;

    /// <summary>What it has added to its owner's immobility and will take back.</summary>
    internal int immobilityAdded;

    /// <summary>The level table wins over the parameters, and those over the record's own value and probability.</summary>
    public StatusEffect(StatusEffectConfig statusEffectConfig)
    {
        this.statusEffectConfig = statusEffectConfig;
        attributeSet[AttributeKeys.StatusEffect.Level] = new AttrInt().SetBaseValue(1);
        attributeSet.CopyValueFromLevelTables(statusEffectConfig.levelTableDict, LevelAttribute);
        attributeSet.CopyValueFromParametersDict(statusEffectConfig.parameterDict);
        if (statusEffectConfig.value != 0)
        {
            AddNumber(AttributeKeys.StatusEffect.Value, statusEffectConfig.value);
        }

        AddNumber(AttributeKeys.StatusEffect.Probability, statusEffectConfig.probability);
    }

    public int level => LevelAttribute.Value;

    public double value => GetAttributeValue(AttributeKeys.StatusEffect.Value);

    /// <summary>Status effects with the same id fall under the stack policy.</summary>
    public string stackingId => statusEffectConfig.id;

    private AttrInt LevelAttribute => attributeSet.Get<AttrInt>(AttributeKeys.StatusEffect.Level)!;

    /// <summary>A new status effect of the record; none when the table lacks it, which the lookup has logged.</summary>
    public static StatusEffect? Create(string statusEffectId, GameboardEntity? source) =>
        GameConfigManager.Instance.statusEffectConfig[statusEffectId] is { } config ? new(config) { source = source } : null;

    /// <summary>A number that the record does not supply is reported and counts as 0.</summary>
    public double GetAttributeValue(string key)
    {
        if (attributeSet.FindNumber(key) is { } number)
        {
            return number;
        }

        Log.Error($"Status effect {stackingId} does not contain attribute {key}");
        return 0;
    }

    public double GetAttributeScaledValue(double attribute, double refValue) =>
        GameFormula.Calculation.GetScaledValue(statusEffectConfig.valueScaleType, attribute, refValue);

    public void SetLevel(int level) => LevelAttribute.Value = level;

    /// <summary>Takes over every number of its creator but the probability.</summary>
    public void Inherit(AttributeSet creator)
    {
        // The level table follows this very level attribute, so it is set and not replaced.
        attributeSet.InheritAttributes(creator, [AttributeKeys.StatusEffect.Probability, AttributeKeys.StatusEffect.Level]);
        SetLevel(creator.GetIntValue(AttributeKeys.StatusEffect.Level));
    }

    /// <summary>The record's parameters as a <typeparamref name="T"/>, which is blank when it has none.</summary>
    public T Parameters<T>() where T : class, new() => statusEffectConfig.GetParameters<T>() ?? new T();

    public override bool Equals(object? obj) => obj is StatusEffect other && other.guid == guid;

    public override int GetHashCode() => guid.GetHashCode();

    /// <summary>The result that shows the status effect arriving on a piece.</summary>
    internal GameboardEntityActionResult CreateAssignResult(GameboardEntity owner) => new(
        new GameboardEntityActionParameters(GameboardEntityActionType.StatusEffect, owner),
        new GameboardEntityStatusEffectResultData(owner, this, StatusEffectActionResultType.OnAssign));

    private void AddNumber(string key, double number) =>
        attributeSet.AddAttributeIfNotExists(key, () => new AttrDouble().SetBaseValue(number));
}
