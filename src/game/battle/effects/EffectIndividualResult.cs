/// <summary>An effect's outcome on one cell.</summary>
public class EffectIndividualResult
{
    public GameboardNode? target;
    public object? parameters;
}

/// <summary>The damage that an effect dealt on one cell.</summary>
public class EffectIndividualResultDamageParameters
{
    public float damage;
}
