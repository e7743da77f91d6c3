/*
 * Checks what each wave puts on the board, when it arrives and where it may stand. The opening
 * wave comes with Start and each pass brings the next round, so tests count pieces between passes.
 * Waves are built from head counts, enemy lists, obstacles and power-ups, and enemies that found
 * no room or were over the count can carry over to later rounds.
 */
using static TestBattle;

public class WaveTests
{
    /// <summary>
    /// With two waves looping, rounds after the third repeat 2, 3, 2. Without looping, nothing more
    /// arrives.
    /// </summary>
    [Theory]
    [InlineData(0, "1 2 3 0 0 0")]
    [InlineData(2, "1 2 3 2 3 2")]
    public void Each_round_brings_its_wave_and_the_last_ones_may_loop(int loopLast, string arrivals)
    {
        using var battle = new TestBattle();
        battle.Start(new StageConfig(), [Wave(1), Wave(2), Wave(3)], loopLast);
        // Starting from 0 makes the opening wave the first difference when neighbouring counts are
        // subtracted.
        List<int> counts = [0, battle.Count(Dummy)];

        for (var round = 1; round <= 5; round++)
        {
            battle.Pass();
            counts.Add(battle.Count(Dummy));
        }

        Assert.Equal(arrivals, string.Join(' ', counts.Zip(counts.Skip(1), (before, after) => after - before)));
        // Dummies only accumulate here, so each new total marks a round with arrivals. Totals 0,
        // 1, 3, 6, 6, 6, 6 hold four distinct values and give three sounds.
        Assert.Equal(counts.Distinct().Count() - 1, battle.Display.Shown.Count(shown => shown == "sound"));
        Assert.All(battle.Entities.enemies, enemy => Assert.True(HexCoords.Distance(enemy.position, HexCoords.Zero) > 1));
    }

    [Fact]
    public void Enemies_beyond_the_head_count_come_before_those_of_the_next_wave()
    {
        using var battle = new TestBattle();
        battle.AddEnemy("late");
        StageWave first = new() { preferEnemyCount = 2, enemies = [Enemies(Dummy, 3)] };
        // One dummy is left over from the first wave. Two enemies are due now, so it takes the
        // first place and only one of the five late ones follows.
        StageWave second = new() { preferEnemyCount = 2, minEnemyCount = 2, enemies = [Enemies("late", 5)] };
        battle.Start(new StageConfig(), [first, second]);
        Assert.Equal(2, battle.Count(Dummy));

        battle.Pass();
        battle.Pass();

        Assert.Equal((3, 1), (battle.Count(Dummy), battle.Count("late")));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_kill_target_ignores_the_head_count_unless_it_may_queue(bool isTargetQueueable, int arrivals)
    {
        using var battle = new TestBattle();
        var goal = battle.AddCondition(new() { type = GameStateConditionType.KillCount, targetId = Dummy, target = 1 });
        var stage = new StageConfig { winningConditionId = goal, isTargetQueueable = isTargetQueueable, showTargetBanner = true };
        // The second wave sets no head count, so an ordinary enemy would not be called in. A kill
        // target comes regardless, with its banner, unless the stage allows it to queue.
        battle.Start(stage, [new(), new() { enemies = [Enemies(Dummy, 1)] }]);

        battle.Pass();

        Assert.Equal(arrivals, battle.Count(Dummy));
        Assert.Equal(arrivals, battle.Display.Shown.Count(shown => shown == "banner"));
    }

    [Fact]
    public void A_player_without_a_jump_gets_an_enemy_to_jump_over()
    {
        using var battle = new TestBattle();

        battle.Start(new StageConfig(), [Wave(1)]);

        // The wave holds nothing but one enemy, so the jump exists only if that enemy was put
        // where it can be leapt over.
        Assert.Single(battle.Player.jump!.GetValidJumpCoords(HexCoords.Zero));
    }

    [Fact]
    public void A_boss_waits_for_a_place_where_every_part_fits_even_after_the_last_wave()
    {
        using var battle = new TestBattle();
        battle.AddBoss("boss", length: 3);
        battle.Start(new StageConfig { mapRadius = 2 }, [new(), new() { enemies = [Enemies("boss", 1)] }]);
        // On a board of radius 2 these walls leave no straight row of three free cells. Taking
        // away the first opens (-2, 2) to (0, 2), and the boss arrives a round late although no
        // wave is left.
        GameboardEntity[] walls = [battle.Place(Wall, -1, 2), battle.Place(Wall, 1, -2), battle.Place(Wall, -1, 1), battle.Place(Wall, 0, -1)];

        battle.Pass();
        Assert.Equal(0, battle.Count("boss"));
        battle.Entities.RemoveEntity(walls[0]);
        battle.Pass();

        Assert.Equal([Cell(-2, 2), Cell(-1, 2), Cell(0, 2)], battle.Entities.enemies.Select(part => part.position));
    }

    [Fact]
    public void Spawn_blockers_keep_pieces_out_without_using_enemies_up()
    {
        using var battle = new TestBattle();
        var blockedWave = Wave(1);
        blockedWave.obstacles = [new() { id = Wall, quantity = 1, radius = 5 }];
        blockedWave.powerups = [new() { id = "coin", quantity = 1 }];
        // The third wave asks for one enemy but lists none, so whoever arrives then must be the
        // dummy held back from the blocked wave.
        battle.Start(new StageConfig(), [new(), blockedWave, new() { minEnemyCount = 1 }]);
        var hidden = GameboardManager.Instance.gameboardInvisible;
        // Blockers go on the hidden board, so the visible cells still look empty while nothing may
        // spawn on them.
        hidden.GetEmptyNodes(HexCoords.Zero, 5).ForEach(cell => battle.Entities.CreateNewEntity(EntityConfigId.spawnBlocker, cell, hidden));

        battle.Pass();
        Assert.Single(battle.Board.GetNeighbourEntities(HexCoords.Zero, 5));
        // Frees a single cell, which leaves the waiting enemy only one place to appear.
        battle.Entities.RemoveEntity(hidden.GetNodeEntity(Cell(3, 1))!);
        battle.Pass();

        Assert.Equal(Cell(3, 1), Assert.Single(battle.Entities.enemies).position);
    }

    [Fact]
    public void Obstacles_stay_off_the_outer_ring()
    {
        using var battle = new TestBattle();

        // Asks for far more walls than fit, with a radius reaching the edge. The inner cells fill
        // up, and what stays empty is exactly the ring at distance 3.
        battle.Start(new StageConfig { mapRadius = 3 }, [new() { obstacles = [new() { id = Wall, quantity = 99, radius = 3 }] }]);

        Assert.Equal(battle.Board.GetRingCoords(HexCoords.Zero, 3), battle.Board.GetEmptyNodes(HexCoords.Zero, 3));
    }

    [Fact]
    public void Random_power_ups_are_available_ones_and_a_bonus_coin_comes_once_after_the_first_wave()
    {
        using var battle = new TestBattle();
        // Both ranges have equal ends, which takes chance out of it: one coin worth 7.
        var stage = new StageConfig { bonusCoinCount = new(1, 1), bonusCoinValue = new(7, 7) };
        // Thirty random picks make an unavailable power-up or a coin likely to show if the filter
        // let it through. The empty last wave loops, so the second pass is another round in which
        // a second bonus coin could wrongly appear.
        battle.Start(stage, [new() { powerups = [new() { id = StageWavePowerupSettings.random, quantity = 30 }] }, new()], loopLastXWaves: 1);
        Assert.All(battle.Entities.powerups, piece => Assert.True(piece.entityConfig is PowerupConfig { isAvailable: true, id: not "coin" }));

        battle.Pass();
        battle.Pass();

        Assert.Equal(7, Assert.Single(battle.Entities.powerups, piece => piece.entityConfigId == "coin").powerup!.data.value);
    }

    /// <summary>
    /// The minimum equals the number listed, so the whole wave arrives at once and none is held
    /// over.
    /// </summary>
    private static StageWave Wave(int dummies) => new() { minEnemyCount = dummies, enemies = [Enemies(Dummy, dummies)] };
}
