/// <summary>Looks one turn ahead at damage dealt and taken, and spends items when they pay. It builds its frog at random.</summary>
public sealed class CarefulTactics(int seed)
{
    /// <summary>Below this share of its hit points the frog takes a healing ability when one is offered.</summary>
    private const float LowHealth = 0.5f;

    /// <summary>Expected wounds beyond this share of its hit points call for a defensive item.</summary>
    private const float GraveWounds = 0.1f;

    /// <summary>A blast is kept until it is worth this many times its damage.</summary>
    private const double BlastBargain = 1.5;

    private readonly Random random = new(seed);
    private readonly HashSet<string> usedThisRound = [];

    /// <summary>How often the frog has stood on each cell since the enemies' hit points last changed.</summary>
    private readonly Dictionary<HexCoords, int> idleVisits = [];

    private int enemyHitPoints;

    private static GameboardEntityManager Entities => GameboardEntityManager.Instance;
    private static Gameboard Board => GameboardManager.Instance.gameboard;
    private static GameboardEntity Frog => Entities.playerEntity!;

    public void BeginRound()
    {
        NoteVisit();
        usedThisRound.Clear();
    }

    /// <summary>An item to use first, or else the path that ends the turn; none when the frog is boxed in.</summary>
    public Move? Decide()
    {
        var forecast = new Forecast();
        var best = PlannedPath.AllFor(Frog).MaxBy(path => forecast.Judge(path).Worth - BoredomAt(path.End));
        return best is null ? null : ChooseItem(forecast, best) ?? (Move)best;
    }

    public AbilityConfig? ChooseAbility(IReadOnlyList<AbilityConfig> options)
    {
        var needsHealing = Entities.playerEntity?.attackable.hpPercentage < LowHealth;
        return options.OrderBy(option => (HealsAtOnce(option) != needsHealing, random.Next())).FirstOrDefault();
    }

    /// <summary>Without a growing dislike of going back, the frog could circle at a safe distance for ever.</summary>
    private double BoredomAt(HexCoords cell) => Math.Pow(idleVisits.GetValueOrDefault(cell), 3);

    private void NoteVisit()
    {
        var hitPoints = Entities.enemies.Sum(enemy => enemy.attackable.hp.Value);
        if (hitPoints != enemyHitPoints)
        {
            idleVisits.Clear();
            enemyHitPoints = hitPoints;
        }

        idleVisits[Frog.position] = idleVisits.GetValueOrDefault(Frog.position) + 1;
    }

    private ItemUse? ChooseItem(Forecast forecast, PlannedPath best)
    {
        foreach (var item in GameboardActiveItemManager.Instance.activeItems.Where(item => item.numOfItem > 0))
        {
            var config = item.activeItemConfig;
            if (config.effectConfig is { } effectConfig && Aim(new Effect(effectConfig), forecast, best) is { } cells
                && usedThisRound.Add(config.id))
            {
                return new ItemUse(config.id, cells);
            }
        }

        return null;
    }

    /// <summary>The cells at which to aim an item with this effect; none when it is better kept.</summary>
    private static HexCoords[]? Aim(Effect effect, Forecast forecast, PlannedPath best)
    {
        var health = Frog.attackable;
        var isInDanger = forecast.Judge(best).Wounds > health.hp.Value * GraveWounds;
        return effect.effectConfig.effectType switch
        {
            EffectType.Heal when health.maxhp.Value - health.hp.Value >= effect.GetAttributeValue("damage") => [],
            EffectType.DealDamage => AimBlast(effect, forecast),
            EffectType.ApplyStatusEffect or EffectType.ShockWave when isInDanger => [],
            EffectType.TeleportWithRandom when isInDanger => [Frog.position],
            EffectType.TeleportToTargetPosition when isInDanger => AimThrow(effect, best),
            EffectType.SpawnEntity when best.Jumps == 0 => AimStone(),
            EffectType.Magnet when Entities.powerups.Count() > 1 => [],
            _ => null,
        };
    }

    private static HexCoords[]? AimBlast(Effect effect, Forecast forecast)
    {
        var damage = effect.GetAttributeIntValue("damage");
        var radius = effect.GetAttributeIntValue(AttributeKeys.Effect.Common.Radius);
        double Worth(GameboardEntity target) => forecast.WorthOfBlast(Board.GetNeighbourCoords(target.position, radius), damage);

        return Entities.enemies.MaxBy(Worth) is { } best && Worth(best) >= damage * BlastBargain ? [best.position] : null;
    }

    /// <summary>Throws the worst attacker as far as possible from where the frog means to land.</summary>
    private static HexCoords[]? AimThrow(Effect effect, PlannedPath best)
    {
        var attacker = Entities.enemies
            .Where(enemy => !EffectManager.IsEntityImmuneToEffect(enemy, effect.effectConfig.effectTags))
            .MaxBy(enemy => Forecast.ThreatOf(enemy, best.End));
        var farthest = Board.gameboardDict.Keys.Where(Board.IsNodeEmpty).MaxBy(cell => HexCoords.Distance(cell, best.End));
        return attacker is not null && farthest.valid ? [attacker.position, farthest] : null;
    }

    /// <summary>Lays a stone where it gives the frog a jump.</summary>
    private static HexCoords[]? AimStone()
    {
        var pivot = Frog.jump!.GetValidMoveCoords(Frog.position).Find(cell => Frog.jump.ChecklIsValidPivot(Frog.position, cell));
        return pivot.valid ? [pivot] : null;
    }

    private static bool HealsAtOnce(AbilityConfig ability) =>
        ability.statusEffectConfig is { statusEffectType: StatusEffectType.Heal, activateMoment: StatusEffectActivateMoment.Immediate };
}
