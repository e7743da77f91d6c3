/// <summary>A loss of hit points.</summary>
public class GameboardEntityAttackActionResultDataBase : GameboardEntityActionResultData
{
    public GameboardEntity target = null!;
    public GameboardEntityAttackable.TakeDamageArgs takeDamageArgs = null!;

    /// <summary>The player's experience just before the damage.</summary>
    public int fromPlayerExp;

    /// <summary>The player's experience just after the damage, the reward of a kill included.</summary>
    public int toPlayerExp;

    public bool spurtBlood;
    public bool critical;

    /// <summary>The view shows the loss only at the damage moment of the jump chain.</summary>
    public bool isDelayApplyDamage;

    public bool playAttackAnim;

    public int fromHp => takeDamageArgs.fromHp;
    public int toHp => takeDamageArgs.toHp;
}

/// <summary>A weapon's hit.</summary>
public class GameboardEntityAttackActionResultData : GameboardEntityAttackActionResultDataBase
{
    /// <summary>The modifiers that changed the damage, in the order they were applied.</summary>
    public List<GameboardEntityAttackActionDamageMultiplierData>? multiplerData;
}

/// <summary>A damage modifier that changed a hit, named after its <see cref="StatusEffectDamageModifierType"/>.</summary>
public class GameboardEntityAttackActionDamageMultiplierData(string name)
{
    public string name = name;
    public float value;
}

/// <summary>Damage thrown back at an attacker, who is the target.</summary>
public class GameboardEntityReflectAttackActionResultData : GameboardEntityAttackActionResultDataBase
{
    public GameboardEntity reflectSource = null!;
}

/// <summary>Damage dealt by an effect or a status effect.</summary>
public class GameboardEntityOnDamagedActionResultData : GameboardEntityAttackActionResultDataBase
{
    public GameboardEntity injured = null!;
}

/// <summary>The flinch that comes before an effect's damage.</summary>
public class GameboardEntityOnHitActionResultData : GameboardEntityActionResultData
{
    public GameboardEntity injured = null!;
}

/// <summary>A gain of hit points.</summary>
public class GameboardEntityHealActionResultData : GameboardEntityActionResultData
{
    public GameboardEntity target = null!;
    public int fromHp;
    public int toHp;

    /// <summary>The amount offered, which the maximum may have cut short.</summary>
    public int healAmount;
}

/// <summary>A return from death, which takes place when it is presented.</summary>
public class GameboardEntityRevivalActionResultData : GameboardEntityActionResultData
{
    public GameboardEntity target = null!;
    public int recoverHp;
}
