using Hits = System.Collections.Generic.Dictionary<GameboardEntity, int>;

/// <summary>Judges one turn by what the board shows. It changes nothing, draws no random number and counts on no luck.</summary>
/// <remarks>Worth is measured in hit points taken from an ordinary enemy.</remarks>
public sealed class Forecast
{
    private const double KillWorth = 6;
    private const double ItemWorth = 14;
    private const double GoalWeight = 2;
    private const double WardWeight = -2;
    private const double Disaster = -1000;

    /// <summary>Tips the choice between idle moves towards the enemies, so that the last of them is hunted down.</summary>
    private const double DistanceCost = 0.1;

    private readonly Gameboard board = GameboardManager.Instance.gameboard;
    private readonly GameboardEntity frog = GameboardEntityManager.Instance.playerEntity!;
    private readonly List<GameboardEntity> enemies = [.. GameboardEntityManager.Instance.enemies];
    private readonly string? goalId = StageSetup.CurrentStage.winningCondition?.targetId;

    /// <summary>The piece whose fall loses the stage.</summary>
    private readonly string? wardId = StageSetup.CurrentStage.losingCondition?.targetId;

    private readonly List<(int Jumps, Effect Effect)> comboSkills = ComboSkillsOf(GameboardEntityManager.Instance.playerEntity!);

    /// <summary>What the path is worth, and the damage that the frog can expect at its end.</summary>
    public (double Worth, int Wounds) Judge(PlannedPath path)
    {
        var hits = HitsOf(path);
        var wounds = enemies.Where(enemy => !Falls(enemy, hits)).Sum(enemy => ThreatOf(enemy, path.End));
        var health = frog.attackable;
        var risk = wounds >= health.hp.Value ? Disaster : -wounds / health.hpPercentage;
        var items = path.Pivots.Distinct()
            .Count(cell => board.GetNodeEntity(cell)?.entityConfig is PowerupConfig { pairedActiveItemId: not "" });
        var distance = enemies.Select(enemy => HexCoords.Distance(enemy.position, path.End)).DefaultIfEmpty().Min();
        return (WorthOf(hits) + items * ItemWorth + risk - distance * DistanceCost, wounds);
    }

    /// <summary>What it is worth to deal the same damage to every enemy on these cells.</summary>
    public double WorthOfBlast(IEnumerable<HexCoords> cells, int damage) => WorthOf(Strike([], cells, damage));

    /// <summary>The damage that an enemy deals this turn to a frog on the cell, supposing that nothing blocks its way.</summary>
    public static int ThreatOf(GameboardEntity enemy, HexCoords cell)
    {
        if (enemy is not { weapon: { cooldownCounter.Value: <= 0 } weapon, entityData.immobile: <= 0, enemyConfig: { } config })
        {
            return 0;
        }

        // An attack takes the place of one step, except for a snake, which moves and then bites.
        var steps = config.bossConfig?.bossMovementType == BossMovementType.Snake ? config.moveSpeed : config.moveSpeed - 1;
        var reaches = steps > 0 ? HexCoords.Distance(enemy.position, cell) <= weapon.range + steps : weapon.IsInRange(cell, enemy.position);
        return reaches ? weapon.baseDamage : 0;
    }

    private static List<(int, Effect)> ComboSkillsOf(GameboardEntity frog)
    {
        var modifier = frog.attributeSet.GetIntValue(AttributeKeys.Player.ComboSkillRequireComboModifier);
        return [.. (((CharacterConfig)frog.entityConfig).comboEffectConfig?.comboBonusEffects ?? [])
            .OrderBy(skill => skill.comboRequired)
            .Select(skill => (skill.comboRequired + modifier, new Effect(skill.effectConfig!)))];
    }

    /// <summary>The parts of a boss share the life of its controller.</summary>
    private static GameboardEntity LifeOf(GameboardEntity enemy) => enemy.attackable.sharedHpAttackabable?.owner ?? enemy;

    private static bool Falls(GameboardEntity enemy, Hits hits) =>
        hits.GetValueOrDefault(LifeOf(enemy)) >= LifeOf(enemy).attackable.hp.Value;

    private Hits HitsOf(PlannedPath path)
    {
        var attack = frog.weapon!.baseDamage;
        if (path.Jumps == 0)
        {
            var share = ((CharacterConfig)frog.entityConfig).nearbyAttackMultiplier;
            return Strike([], board.GetRingCoords(path.End, 1), (int)(attack * share));
        }

        var hits = Strike([], path.Pivots, (int)(attack * (1 + GameFormula.PlayerCharacter.ComboMulitplier * (path.Jumps - 1))));
        if (comboSkills.FindLast(skill => path.Jumps >= skill.Jumps).Effect is not { } skill)
        {
            return hits;
        }

        var area = skill.effectConfig.areaType == EffectTargetingAreaType.Line
            ? board.GetLineCoords(path.End, path.LastDirection, skill.GetAttributeIntValue("size"), skill.GetAttributeIntValue("length"))
            : board.GetDirectionUltraCoords(path.End, path.LastDirection);
        return Strike(hits, area, (int)(attack * skill.GetAttributeValue("damage")));
    }

    private Hits Strike(Hits hits, IEnumerable<HexCoords> cells, int damage)
    {
        foreach (var cell in cells)
        {
            if (board.GetNodeEntity(cell) is { isEnemy: true } enemy)
            {
                hits[LifeOf(enemy)] = hits.GetValueOrDefault(LifeOf(enemy)) + damage;
            }
        }

        return hits;
    }

    private double WorthOf(Hits hits) => hits.Sum(hit =>
    {
        var (enemy, damage) = hit;
        var falls = Falls(enemy, hits);
        if (enemy.entityConfigId == wardId)
        {
            return falls ? Disaster : damage * WardWeight / enemy.attackable.hpPercentage;
        }

        return (falls ? enemy.attackable.hp.Value + KillWorth : damage) * (enemy.entityConfigId == goalId ? GoalWeight : 1);
    });
}
