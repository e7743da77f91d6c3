/// <summary>The player's weapon: it hits whatever is leapt over, and the longer the chain, the harder.</summary>
public class PlayerJumpWeapon : GameboardEntityWeapon
{
    public override int GetWeaponCooldown() => 0;

    /// <summary>
    /// Skips the base checks of immobility, cooldown and range. The overload that takes a position
    /// is inherited and keeps them.
    /// </summary>
    public override bool CanAttackTarget(GameboardEntity target, HexCoords ownerPos = default) => true;

    public override int CalculateBaseDamage(
        GameboardEntityActionParameters actionParameters, GameboardEntity target, WeapoAttackParameters attackParameters,
        List<GameboardEntityAttackActionDamageMultiplierData> multiplierData)
    {
        // A hit from a move or a nearby attack ignores the chain and takes the character's own
        // multiplier. Otherwise a path of one jump gives 1 and each further jump adds
        // ComboMulitplier: were that 0.5, a path of three would turn 10 into 20.
        var multiplier = actionParameters.actionType is GameboardEntityActionType.Move or GameboardEntityActionType.NearbyAttack
            ? ((CharacterConfig)owner.entityConfig).nearbyAttackMultiplier
            : GameFormula.PlayerCharacter.ComboMulitplier * (attackParameters.combo - 1) + 1;
        return (int)(baseDamage * (double)multiplier);
    }

    public override int ApplyCritical(
        int damage, GameboardEntityActionParameters actionParameters, GameboardEntity target, WeapoAttackParameters attackParameters,
        out bool critical)
    {
        var attributes = owner.attributeSet;
        // The coin is flipped only if the attack allows a critical hit.
        critical = attackParameters.allowCritical && RandomUtil.FlipCoin(attributes.GetValue(AttributeKeys.Player.CriticalRate));
        return critical ? (int)(attributes.GetValue(AttributeKeys.Player.CriticalMultiplier) * damage) : damage;
    }
}
