/*
 * Computes the damage of an attack in virtual stages that hand an int from one to the next, so a
 * subclass can replace one stage and keep the rest. Callers that bring their own base damage enter
 * after CalculateBaseDamage. The status effects of owner and target are walked twice: first for a
 * product of multipliers, then for modifiers that must see the multiplied number. Nothing here
 * touches hit points; AttackTarget applies the returned value. The multiplier list belongs to the
 * caller and is only appended to.
 */
using MultiplierLog = System.Collections.Generic.List<GameboardEntityAttackActionDamageMultiplierData>;

// The damage pipeline: base damage, critical hit, a floor of 1, multipliers, and the modifiers that need the final number.
public partial class GameboardEntityWeapon
{
    /// <summary>A multiplier closer to 1 than this is not announced.</summary>
    private const float NoticeableMultiplier = 0.01f;

    /// <summary>The length of a jump over a neighbour.</summary>
    private const int CloseRangeJumpLength = 2;

    /// <summary>What an attack would deal; nothing is applied or recorded.</summary>
    public int PreviewDamage(
        GameboardEntityActionParameters actionParameters, GameboardEntity targetEntity, WeapoAttackParameters attackParameters) =>
        CalculateDamage(actionParameters, targetEntity, attackParameters, [], out _);

    public virtual int CalculateDamage(
        GameboardEntityActionParameters actionParameters, GameboardEntity target, WeapoAttackParameters attackParameters,
        MultiplierLog multiplierData, out bool critical)
    {
        var damage = CalculateBaseDamage(actionParameters, target, attackParameters, multiplierData);
        return CalculateDamage(damage, actionParameters, target, attackParameters, multiplierData, out critical);
    }

    /// <summary>Runs the pipeline on a base damage of the caller's, as effects do.</summary>
    public virtual int CalculateDamage(
        int baseDamage, GameboardEntityActionParameters actionParameters, GameboardEntity target, WeapoAttackParameters attackParameters,
        MultiplierLog multiplierData, out bool critical)
    {
        // The floor comes before the multipliers, so a base of 0 goes on as 1, while the later
        // stages can still bring the result down to 0.
        var damage = Math.Max(1, ApplyCritical(baseDamage, actionParameters, target, attackParameters, out critical));
        damage = ApplyMultipliers(damage, actionParameters, target, attackParameters, multiplierData);
        return ApplyPostMultipliers(damage, actionParameters, target, attackParameters, multiplierData);
    }

    /// <summary>
    /// The plain weapon ignores the attack's details; PlayerJumpWeapon overrides this to scale with
    /// the jump chain.
    /// </summary>
    public virtual int CalculateBaseDamage(
        GameboardEntityActionParameters actionParameters, GameboardEntity target, WeapoAttackParameters attackParameters,
        MultiplierLog multiplierData) => baseDamage;

    /// <summary>
    /// A plain weapon never lands a critical hit, whatever allowCritical says.
    /// </summary>
    public virtual int ApplyCritical(
        int damage, GameboardEntityActionParameters actionParameters, GameboardEntity target, WeapoAttackParameters attackParameters,
        out bool critical)
    {
        critical = false;
        return damage;
    }

    public virtual int ApplyMultipliers(
        int damage, GameboardEntityActionParameters actionParameters, GameboardEntity target, WeapoAttackParameters attackParameters,
        MultiplierLog multiplierData)
    {
        var modified = GetStatusEffectDamageMultiplier(actionParameters, target, multiplierData) * damage;
        // The target's own receive multiplier comes on top of the status effects and is not noted
        // in the list. The cast below drops the fraction: 7 damage at 1.5 gives 10.5 and so 10.
        var received = modified * target.attributeSet.GetValue(AttributeKeys.Entity.DamageReceiveMultiplier);
        return double.IsPositiveInfinity(received) ? int.MinValue : (int)received;
    }

    public virtual int ApplyPostMultipliers(
        int damage, GameboardEntityActionParameters actionParameters, GameboardEntity target, WeapoAttackParameters attackParameters,
        MultiplierLog multiplierData)
    {
        // Each group works on the number that the group before it left, so this has to run after
        // all multiplication.
        foreach (var (modifierType, modifiers) in GetModifierGroups(target))
        {
            // Only Sturdy changes anything here: a target at its full 100 hit points that would
            // take 250 takes 99, and one whose full health is 1 takes 0.
            var modified = StatusEffectModifyDamage(actionParameters, target, modifiers, modifierType, damage);
            if (modified != damage)
            {
                multiplierData.Add(new(modifierType.ToString()));
            }

            damage = modified;
        }

        return damage;
    }

    /// <summary>The product of the damage modifiers of attacker and target; those that made a difference are noted.</summary>
    public float GetStatusEffectDamageMultiplier(
        GameboardEntityActionParameters? actionParameters, GameboardEntity target, MultiplierLog multiplierData)
    {
        // Starts at 1, so without any modifiers the damage stays as it was.
        var product = 1f;
        foreach (var (modifierType, modifiers) in GetModifierGroups(target))
        {
            // Without an attack to judge by, each group counts as 1.
            var multiplier = actionParameters is null ? 1 : GetGroupMultiplier(actionParameters, target, modifiers, modifierType);
            // This only reports; the value is still multiplied in, so one group at 0 makes the
            // whole product 0.
            if (multiplier <= 0)
            {
                Log.Error("Multiplier is 0");
            }

            // Affects the note alone: a multiplier of 1.005 goes unmentioned but still enters the
            // product.
            if (Math.Abs(multiplier - 1) >= NoticeableMultiplier)
            {
                multiplierData.Add(new(modifierType.ToString()));
            }

            product *= multiplier;
        }

        return product;
    }

    /// <summary>A sturdy target at full health survives any single hit.</summary>
    public int StatusEffectModifyDamage(
        GameboardEntityActionParameters? actionParameters, GameboardEntity target, List<StatusEffect> list,
        StatusEffectDamageModifierType modifierType, int damage) =>
        modifierType == StatusEffectDamageModifierType.Sturdy && list.Count > 0 && target.attackable.hpPercentage >= 1
            ? Math.Min(damage, target.attackable.hp.Value - 1)
            : damage;

    /// <summary>
    /// Multiplies the values together, so 1.5 and 1.2 give 1.8; an empty list gives 1.
    /// </summary>
    public float CalculateMultiplierMultiplicative(IEnumerable<StatusEffect> list) =>
        (float)list.Aggregate(1.0, (product, modifier) => product * ScaledValue(modifier));

    /// <summary>
    /// The attacker's groups come first. The two sides are not merged, so a type present on both
    /// yields two groups and two factors.
    /// </summary>
    private IEnumerable<KeyValuePair<StatusEffectDamageModifierType, List<StatusEffect>>> GetModifierGroups(GameboardEntity target) =>
        owner.statusEffectHandler.GetAttackerDamageModifyStatusEffects()
            .Concat(target.statusEffectHandler.GetAttackableDamageModifyStatusEffects());

    private float GetGroupMultiplier(
        GameboardEntityActionParameters attack, GameboardEntity target, List<StatusEffect> modifiers, StatusEffectDamageModifierType type)
    {
        // Handled before the jump check because it depends on the weapon and holds for attacks
        // that are not jumps too. If no modifier matches, the result is 1.
        if (type == StatusEffectDamageModifierType.SpecificWeaponAttackType)
        {
            return CalculateMultiplierMultiplicative(modifiers.Where(GuardsAgainstThisWeapon));
        }

        // The remaining types reward the player's jumps, so other attacks leave them at 1. The
        // code below relies on a jump attack having a source action.
        if (!attack.IsPlayerJumpAttack)
        {
            return 1;
        }

        var jumpLength = HexCoords.Distance(attack.sourceAction!.sourcePosition, attack.sourceAction.position);
        if (type == StatusEffectDamageModifierType.JumpDistance)
        {
            // The jump must be strictly longer than the modifier's distance. These bonuses add up
            // instead of multiplying: with 0.2 beyond distance 2 and 0.3 beyond distance 4, a jump
            // of length 4 earns only the first and gives 1.2.
            var earned = modifiers.Where(modifier => modifier.GetAttributeValue(AttributeKeys.StatusEffect.Distance) < jumpLength);
            return (float)(1 + earned.Sum(ScaledValue));
        }

        // Types that IsEarnedByJump does not list, such as Sturdy, stay at 1 here.
        return IsEarnedByJump(type, target, jumpLength) ? CalculateMultiplierMultiplicative(modifiers) : 1;
    }

    /// <summary>
    /// In a chain of three, jump 1 earns the first-hit bonus and jump 3 the last-hit bonus; a
    /// single jump earns neither. SameTarget needs an earlier hit on the target, since AttackTarget
    /// records a hit only after its damage is computed.
    /// </summary>
    private bool IsEarnedByJump(StatusEffectDamageModifierType type, GameboardEntity target, float jumpLength)
    {
        var stats = PlayerStatManager.Instance.playerStat;
        var (jumpNumber, jumpCount) = (stats.combo.Value, stats.comboThisTurn.Value);
        return type switch
        {
            StatusEffectDamageModifierType.SameTarget => owner.entityData.attackRecord.GetValueOrDefault(target) is { Count: > 0 },
            StatusEffectDamageModifierType.FirstHitMultiplier => jumpCount > 1 && jumpNumber == 1,
            StatusEffectDamageModifierType.LastHitMultiplier => jumpCount > 1 && jumpNumber == jumpCount,
            StatusEffectDamageModifierType.CloseRange => jumpLength <= CloseRangeJumpLength,
            _ => false,
        };
    }

    /// <summary>A weapon without a record is of no attack type, so nothing guards against it.</summary>
    private bool GuardsAgainstThisWeapon(StatusEffect modifier) =>
        weaponConfig is not null
        && modifier.Parameters<StatusEffectSpecificAttackTypeDamageModifierParameters>().attackType == weaponConfig.attackType;

    /// <summary>A modifier has nothing to be a percentage of, so its record must give a constant.</summary>
    private static double ScaledValue(StatusEffect modifier) => modifier.GetAttributeScaledValue(modifier.value, double.NaN);
}
