// Typed views of the parameters of an effect's record.

/// <summary>How far a shock wave pushes.</summary>
public class EffectRadiusParameters
{
    public int radius;
}

/// <summary>The width of a line.</summary>
public class EffectSizeParameters
{
    public int size;
}

/// <summary>The length of a line.</summary>
public class EffectLengthParameters
{
    public int length;
}

/// <summary>The amount of damage or healing.</summary>
public class EffectDamageParameters
{
    public int damage;
}

/// <summary>The fraction of its maximum hit points with which a revived piece returns.</summary>
public class EffectValueParameters
{
    public float value;
}

/// <summary>A whole factor.</summary>
public class EffectMultiplierParameters
{
    public int multiplier;
}

/// <summary>The status effect to put on each target.</summary>
public class EffectApplyStatusParameters
{
    public string statusEffectId = "";
}

/// <summary>The effect to run at each target.</summary>
public class EffectExecuteAnotherEffectsParameters
{
    public string effectId = "";
}

/// <summary>How far and how often a lightning bolt leaps.</summary>
public class EffectChainLightningParameters
{
    public int jumpDistance;
    public int jumpCount;
}

/// <summary>The piece to create on each target cell.</summary>
public class EffectSpawnEntityParameters
{
    public string entityId = "";
}

/// <summary>The pause between the visuals of an effect.</summary>
public class EffectVfxDelaySecondParameters
{
    public float delaySecond;
}
