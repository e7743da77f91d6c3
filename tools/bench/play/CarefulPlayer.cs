/// <summary>Looks one turn ahead at damage dealt and taken, and spends items when they pay. It builds its frog at random.</summary>
public sealed class CarefulPlayer : IPlayer
{
    /// <summary>Below this share of its hit points the frog takes a healing ability when one is offered.</summary>
    private const float LowHealth = 0.5f;

    /// <summary>Expected wounds beyond this share of its hit points call for a defensive item.</summary>
    private const float GraveWounds = 0.1f;

    /// <summary>A blast is kept until it is worth this many times its damage.</summary>
    private const double BlastBargain = 1.5;

    private readonly HeadlessBattle battle;
    private readonly Random random;

    /// <summary>How often the frog has stood on each cell since the enemies' hit points last changed.</summary>
    private readonly Dictionary<HexCoords, int> idleVisits = [];

    private int enemyHitPoints;

    public CarefulPlayer(HeadlessBattle battle, int seed)
    {
        this.battle = battle;
        random = new Random(seed);
        BattleDisplay.StandIn.ChooseAbility = ChooseAbility;
    }

    private GameboardEntity Frog => battle.Player;

    public void PlayRound()
    {
        NoteVisit();
        HashSet<string> usedThisRound = [];
        while (!battle.Turns.gameEnded)
        {
            var forecast = new Forecast(battle);
            var best = PlannedPath.AllFor(Frog).MaxBy(path => forecast.Judge(path).Worth - BoredomAt(path.End));
            if (best is null)
            {
                battle.Pass();
                return;
            }

            if (!TryUseItem(forecast, best, usedThisRound))
            {
                best.Play(battle);
                return;
            }
        }
    }

    /// <summary>Without a growing dislike of going back, the frog could circle at a safe distance for ever.</summary>
    private double BoredomAt(HexCoords cell) => Math.Pow(idleVisits.GetValueOrDefault(cell), 3);

    private void NoteVisit()
    {
        var hitPoints = battle.Entities.enemies.Sum(enemy => enemy.attackable.hp.Value);
        if (hitPoints != enemyHitPoints)
        {
            idleVisits.Clear();
            enemyHitPoints = hitPoints;
        }

        idleVisits[Frog.position] = idleVisits.GetValueOrDefault(Frog.position) + 1;
    }

    private bool TryUseItem(Forecast forecast, PlannedPath best, HashSet<string> usedThisRound)
    {
        foreach (var item in GameboardActiveItemManager.Instance.activeItems.Where(item => item.numOfItem > 0))
        {
            var config = item.activeItemConfig;
            var effect = new Effect(battle.Tables.effectConfig[config.GetParameters<ActiveItemExecuteEffectParameters>()!.effectId]!);
            if (Aim(effect, forecast, best) is { } cells && usedThisRound.Add(config.id))
            {
                battle.UseItem(config.id, cells);
                return true;
            }
        }

        return false;
    }

    /// <summary>The cells at which to aim an item with this effect; none when it is better kept.</summary>
    private HexCoords[]? Aim(Effect effect, Forecast forecast, PlannedPath best)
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
            EffectType.Magnet when battle.Entities.powerups.Count() > 1 => [],
            _ => null,
        };
    }

    private HexCoords[]? AimBlast(Effect effect, Forecast forecast)
    {
        var damage = effect.GetAttributeIntValue("damage");
        var radius = effect.GetAttributeIntValue(AttributeKeys.Effect.Common.Radius);
        double Worth(GameboardEntity target) => forecast.WorthOfBlast(battle.Board.GetNeighbourCoords(target.position, radius), damage);

        return battle.Entities.enemies.MaxBy(Worth) is { } best && Worth(best) >= damage * BlastBargain ? [best.position] : null;
    }

    /// <summary>Throws the worst attacker as far as possible from where the frog means to land.</summary>
    private HexCoords[]? AimThrow(Effect effect, PlannedPath best)
    {
        var attacker = battle.Entities.enemies
            .Where(enemy => !EffectManager.IsEntityImmuneToEffect(enemy, effect.effectConfig.effectTags))
            .MaxBy(enemy => Forecast.ThreatOf(enemy, best.End));
        var farthest = battle.Board.gameboardDict.Keys.Where(battle.Board.IsNodeEmpty).MaxBy(cell => HexCoords.Distance(cell, best.End));
        return attacker is not null && farthest.valid ? [attacker.position, farthest] : null;
    }

    /// <summary>Lays a stone where it gives the frog a jump.</summary>
    private HexCoords[]? AimStone()
    {
        var pivot = Frog.jump!.GetValidMoveCoords(Frog.position).Find(cell => Frog.jump.ChecklIsValidPivot(Frog.position, cell));
        return pivot.valid ? [pivot] : null;
    }

    private AbilityConfig? ChooseAbility(IReadOnlyList<AbilityConfig> options)
    {
        var needsHealing = battle.Entities.playerEntity?.attackable.hpPercentage < LowHealth;
        return options.OrderBy(option => (HealsAtOnce(option) != needsHealing, random.Next())).FirstOrDefault();
    }

    private static bool HealsAtOnce(AbilityConfig ability) =>
        ability.statusEffectConfig is { statusEffectType: StatusEffectType.Heal, activateMoment: StatusEffectActivateMoment.Immediate };
}
