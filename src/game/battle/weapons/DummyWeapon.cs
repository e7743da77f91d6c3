/// <summary>The weapon of a unit that never attacks.</summary>
public class DummyWeapon : GameboardEntityWeapon
{
    /// <summary>
    /// Zero alone would not stop damage, because the pipeline raises its input to at least 1; the
    /// overrides below do that.
    /// </summary>
    public DummyWeapon() => baseDamage = 0;

    public override bool CanAttackTarget(GameboardEntity target, HexCoords ownerPos = default) => false;

    public override bool CanAttackTarget(HexCoords targetPosition, HexCoords ownerPos = default) => false;

    public override bool IsInRange(HexCoords targetPosition, HexCoords refPosition) => false;

    /// <summary>
    /// Null means no hit took place: no damage is dealt, and neither the attack record nor the
    /// latest result changes.
    /// </summary>
    public override GameboardEntityActionResult? AttackTarget(
        GameboardEntityActionParameters actionParameters, GameboardEntity targetEntity, WeapoAttackParameters attackParameters) => null;

    /// <summary>
    /// Replaces the whole pipeline, multipliers included. The overload that is handed a base damage
    /// is inherited and still computes one.
    /// </summary>
    public override int CalculateDamage(
        GameboardEntityActionParameters actionParameters, GameboardEntity target, WeapoAttackParameters attackParameters,
        List<GameboardEntityAttackActionDamageMultiplierData> multiplierData, out bool critical)
    {
        critical = false;
        return 0;
    }

    public override List<GameboardEntityActionResult> PerformLastHitAction(GameboardEntityActionParameters actionParameters) => [];
}
