// Typed views of the parameters of a status effect's record.

/// <summary>How long the status effect lasts.</summary>
public class StatusEffectRemoveRoundParameters
{
    public int round;
}

/// <summary>The effect to cast at each activation.</summary>
public class StatusEffectExecuteEffectParameters
{
    public string effectId = "";
}

/// <summary>The attribute effect to apply at each activation.</summary>
public class StatusEffectApplyAttributeEffectParameters
{
    public string attributeEffectId = "";
}

/// <summary>The status effect to add at each activation.</summary>
public class StatusEffectApplyStatusEffectParameters
{
    public string statusEffectId = "";
}

/// <summary>The status effects that a composite bundles.</summary>
public class StatusEffectCompositeParameters
{
    public string[] statusEffectIds = [];
}

/// <summary>The status effect whose activations this one answers.</summary>
public class StatusEffectOnStatusEffectActivatedParameters
{
    public string statusEffectId = "";
}

/// <summary>The effect whose casts this status effect answers.</summary>
public class StatusEffectEffectModifierParameters
{
    public string modifyEffectId = "";
}

/// <summary>The kind of weapon whose damage is modified.</summary>
public class StatusEffectSpecificAttackTypeDamageModifierParameters
{
    public WeaponAttackType attackType;
}
