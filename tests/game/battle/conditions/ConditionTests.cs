/*
 * Checks the conditions that decide a stage or watch an entity: kill counts, rounds,
 * disappearances and hit points. The stage tests register a condition, start a stage that refers
 * to it by id and let turns pass until the battle state changes. The other tests subscribe to the
 * condition manager directly and record when it reports. The manager is a singleton reached
 * through Instance, so each test first sets up its own battle.
 */
using static GameStateConditionType;
using static TestBattle;

public class ConditionTests
{
    private static GameStateConditionManager Conditions => GameStateConditionManager.Instance;

    /// <summary>
    /// No target is given, so the number comes from the wave: all three enemies in the first case,
    /// only the two dummies in the second.
    /// </summary>
    [Theory]
    [InlineData("", 3)]
    [InlineData(Dummy, 2)]
    public void A_kill_count_over_the_waves_counts_the_named_enemy_or_else_all(string targetId, int kills)
    {
        using var battle = new TestBattle();
        battle.AddEnemy("other");
        var goal = battle.AddCondition(new() { type = KillCount, targetId = targetId, targetType = GameStateConditionTargetType.WaveSum });
        battle.Start(new StageConfig { winningConditionId = goal }, [new() { preferEnemyCount = 3, enemies = [Enemies(Dummy, 2), Enemies("other", 1)] }]);
        // False sorts before true, so the other enemy comes first and the dummies follow. After
        // two kills exactly one is missing in both cases: 2 of 3, or 1 of 2.
        var victims = battle.Entities.enemies.OrderBy(enemy => enemy.entityConfigId == Dummy).ToList();

        // The wall's destruction must not add to the count, although it is killed in the same way.
        battle.Place(Wall, 1, 0).attackable.Kill(null);
        victims[..2].ForEach(victim => victim.attackable.Kill(null));
        battle.Pass();
        Assert.Equal((kills - 1, kills), battle.Display.Objective);
        victims[2].attackable.Kill(null);
        battle.Pass();

        Assert.Equal(GameState.Victory, battle.State);
        Assert.Equal((kills, kills), battle.Display.Objective);
    }

    /// <summary>
    /// Both cases fall due on the second pass: the third round is reached, and the mayfly's
    /// lifetime of 2 runs out. The state after the first pass shows that neither fires early.
    /// </summary>
    [Theory]
    [InlineData(Round, 3)]
    [InlineData(DisappearCount, 1)]
    public void A_losing_condition_ends_the_stage_when_it_is_met(GameStateConditionType type, int target)
    {
        using var battle = new TestBattle();
        battle.AddEnemy("mayfly").lifetime = 2;
        battle.Start(new StageConfig { losingConditionId = battle.AddCondition(new() { type = type, targetId = "mayfly", target = target }) });
        battle.Place("mayfly", 3, 0);

        battle.Pass();
        Assert.Equal(GameState.WaitingForPlayerAction, battle.State);
        battle.Pass();

        Assert.Equal(GameState.GameOver, battle.State);
    }

    /// <summary>
    /// The dummy has 10 hit points and the target is the fraction 0.5, so 5 is the border. LessThan
    /// holds only at 4, LessOrEqual at 5 and 4, and the range from 0.25 to 0.5 includes its upper
    /// end.
    /// </summary>
    [Theory]
    [InlineData(ConditionOperation.Equal, "5")]
    [InlineData(ConditionOperation.LessThan, "4")]
    [InlineData(ConditionOperation.GreaterThan, "6")]
    [InlineData(ConditionOperation.LessOrEqual, "5 4")]
    [InlineData(ConditionOperation.GreaterOrEqual, "6 5")]
    [InlineData(ConditionOperation.Range, "5 4")]
    public void A_hit_point_condition_compares_the_fraction_left(ConditionOperation operation, string holdsAt)
    {
        using var battle = OnEmptyBoard();
        var dummy = battle.Place(Dummy, 1, 0);
        // Leaves 6 of 10 before anyone subscribes, so that the test starts just above the border.
        dummy.attackable.TakeDamage(null, 4);
        var query = new EntityConditionQuery(dummy, new() { type = EntityHp, operation = operation, target = 0.5, targetRange = new(0.25, 0.5) });
        var held = new List<int>();
        // The subscription also reports the current state straight away, which is why 6 can appear
        // in the results before any further damage.
        Conditions.ConditionProgressAsObservable(query).Where(_ => Conditions.CheckCondition(query)).Subscribe(_ => held.Add(dummy.attackable.hp.Value));

        dummy.attackable.TakeDamage(null, 1);
        dummy.attackable.TakeDamage(null, 1);

        Assert.Equal(holdsAt, string.Join(' ', held));
    }

    [Fact]
    public void A_met_condition_signals_once_and_forgets_its_progress()
    {
        using var battle = OnEmptyBoard();
        var id = battle.AddCondition(new() { type = KillCount, target = 1 });
        var signals = 0;
        Conditions.ConditionSatisfiedAsObservable(id).Subscribe(_ => signals++);

        battle.Place(Dummy, 1, 0).attackable.Kill(null);
        battle.Place(Dummy, 2, 0).attackable.Kill(null);

        // The second kill brings no second signal. The check is false even after two kills against
        // a target of 1, because the progress was dropped when the condition was met.
        Assert.Equal(1, signals);
        Assert.False(Conditions.CheckCondition(id));
    }
}
