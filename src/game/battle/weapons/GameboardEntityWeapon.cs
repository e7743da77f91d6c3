/// <summary>Decides whether its owner can reach a target, and attacks it.</summary>
public partial class GameboardEntityWeapon : GameboardEntityComponent
{
    /// <summary>The damage before any modifier; it follows the owner's attack attribute.</summary>
    public int baseDamage = 1;

    public int range = 1;

    /// <summary>The result of the latest attack.</summary>
    public readonly ReactiveProperty<GameboardEntityActionResult?> attackActionResult = new();

    /// <summary>The enemy turns that must end before the weapon may attack again.</summary>
    public readonly ReactiveProperty<int> cooldownCounter = new();

    /// <summary>The weapon's record; the player's weapon has none.</summary>
    public WeaponConfig? weaponConfig { get; private set; }

    /// <summary>Takes on a record's numbers. A new weapon starts on cooldown.</summary>
    public void Initialize(WeaponConfig config)
    {
        baseDamage = config.damage;
        range = config.range;
        weaponConfig = config;
        cooldownCounter.Value = GetWeaponCooldown();
    }

    public virtual int GetWeaponCooldown() => weaponConfig?.cooldown ?? 0;

    public void Cooldown(int cd) => cooldownCounter.Value = Math.Max(0, cooldownCounter.Value - cd);

    /// <summary>Whether the owner could attack from <paramref name="ownerPos"/>, by default its own cell.</summary>
    public virtual bool CanAttackTarget(GameboardEntity target, HexCoords ownerPos = default) => CanAttackTarget(target.position, ownerPos);

    public virtual bool CanAttackTarget(HexCoords targetPosition, HexCoords ownerPos = default) =>
        owner.entityData.immobile <= 0
        && cooldownCounter.Value <= 0
        && owner.unitConfig is not { moveSpeed: < 1 }
        && IsInRange(targetPosition, ownerPos.valid ? ownerPos : owner.position);

    public bool IsInRange(GameboardEntity target) => IsInRange(target.position, owner.position);

    public bool IsInRange(GameboardEntity target, HexCoords refPosition) => IsInRange(target.position, refPosition);

    public virtual bool IsInRange(HexCoords targetPosition, HexCoords refPosition)
    {
        var isNearEnough = HexCoords.Distance(refPosition, targetPosition) <= range;
        switch (weaponConfig?.targetingAreaType)
        {
            case null or WeaponTargetingAreaType.Radius:
                return isNearEnough;
            case WeaponTargetingAreaType.Axis:
                return isNearEnough && HexCoords.IsOnSameAxis(refPosition, targetPosition);
            default:
                Log.Error("Unknown weapon targeting area type");
                return false;
        }
    }

    /// <summary>Deals the damage at once, starts the cooldown and gives the record of the hit.</summary>
    public virtual GameboardEntityActionResult? AttackTarget(
        GameboardEntityActionParameters actionParameters, GameboardEntity targetEntity, WeapoAttackParameters attackParameters)
    {
        var exp = PlayerStatManager.Instance.playerStat.exp;
        var hit = new GameboardEntityAttackActionResultData
        {
            target = targetEntity,
            fromPlayerExp = exp.Value,
            spurtBlood = true,
            multiplerData = [],
            isDelayApplyDamage = owner.isPlayer,
            playAttackAnim = actionParameters.playAttackAnim,
        };
        var damage = CalculateDamage(actionParameters, targetEntity, attackParameters, hit.multiplerData, out hit.critical);
        hit.takeDamageArgs = targetEntity.attackable.TakeDamage(owner, damage);
        hit.toPlayerExp = exp.Value;

        var result = new GameboardEntityActionResult(actionParameters, hit);
        attackActionResult.Value = result;
        owner.entityData.attackRecord.AddOrGet(targetEntity).Add(result);
        cooldownCounter.Value = GetWeaponCooldown();
        return result;
    }

    /// <summary>Further results of the last hit of a jump chain.</summary>
    public virtual List<GameboardEntityActionResult>? PerformLastHitAction(GameboardEntityActionParameters actionParameters) => null;
}
