/// <summary>One cast of an effect's record, with its own numbers.</summary>
public class Effect
{
    public readonly EffectConfig effectConfig;
    public readonly AttributeSet attributeSet = new();

    /// <summary>The caster's <paramref name="inherited"/> numbers win over the level table, and that over the parameters.</summary>
    public Effect(EffectConfig effectConfig, AttributeSet? inherited = null)
    {
        this.effectConfig = effectConfig;
        if (inherited is not null)
        {
            attributeSet.InheritAttributes(inherited, [AttributeKeys.StatusEffect.Probability]);
        }

        attributeSet.AddAttributeIfNotExists(AttributeKeys.StatusEffect.Level, () => new AttrInt().SetBaseValue(1));
        attributeSet.CopyValueFromLevelTables(effectConfig.levelTableDict, attributeSet.Get<AttrInt>(AttributeKeys.StatusEffect.Level)!);
        attributeSet.CopyValueFromParametersDict(effectConfig.parameterDict);
    }

    public double GetAttributeValue(string key)
    {
        if (attributeSet.FindNumber(key) is { } number)
        {
            return number;
        }

        Log.Error($"Effect {effectConfig.id} does not contain attribute {key}");
        return 0;
    }

    public int GetAttributeIntValue(string key) => (int)GetAttributeValue(key);

    public double GetScaledAttributeValue(string key, double refValue) =>
        GameFormula.Calculation.GetScaledValue(effectConfig.valueScaleType, GetAttributeValue(key), refValue);

    /// <summary>The record's parameters as a <typeparamref name="T"/>, which is blank when it has none.</summary>
    public T Parameters<T>() where T : class, new() => effectConfig.GetParameters<T>() ?? new T();
}
