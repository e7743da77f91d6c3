/*
 * Plays enemy turns on a hex board and checks where the enemies end up, what the player loses and
 * who dies. A test starts a battle, places fighters or multi-cell bosses, and usually lets a whole
 * round run through Pass; two tests call the EnemyAIManager singleton themselves, to stop before
 * the rest of the round or to plan without acting. Results are read from the entities and the
 * player, and several tests end by checking that board and entity registry still agree. The battle
 * has to be started before anything is placed, and it is disposed when the test ends.
 */
using static Sparring;
using static TestBattle;

public class EnemyTurnTests
{
    /// <summary>
    /// The runner starts three cells away with range 3, so it can shoot before it moves. With 100
    /// hit points it survives the answer and walks from x=3 to x=1, the last cell before the
    /// player; with 1 it dies where it stood. The loss of 20 in both cases proves a single shot.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void A_fast_enemy_shoots_once_and_walks_on_unless_the_answer_kills_it(bool isFrail, int finalX)
    {
        using var battle = Start();
        battle.AddFighter("runner", new WeaponConfig { damage = 20, range = 3 }, moveSpeed: 3).hp = isFrail ? 1 : 100;
        var runner = battle.Place("runner", 3, 0);
        Learn("warts");

        battle.Pass();

        Assert.Equal((20, Cell(finalX, 0)), (battle.Player.Lost(), runner.position));
    }

    /// <summary>
    /// The blow of 12 lands first, followed by four of 4, which makes 28. With 1 hit point, the
    /// answer to the first blow kills the whole snake, so the other four never come.
    /// </summary>
    [Theory]
    [InlineData(200, 12 + 4 * 4)]
    [InlineData(1, 12)]
    public void Every_part_of_a_snake_attacks_unless_the_snake_has_died(int hp, int damage)
    {
        using var battle = Start();
        // The longer range lets the parts attack from where they stand, so the total doesn't
        // depend on how the snake is lying.
        Array.ForEach(["centipede_fangs", "centipede_legs"], id => battle.Tables.weaponConfig[id]!.range = 10);
        var head = PlaceReady(battle, "centipede", -2, 3);
        head.SetHp(hp);
        Learn("warts");

        battle.Pass();

        Assert.Equal(damage, battle.Player.Lost());
    }

    [Fact]
    public void A_snake_follows_its_head_and_closes_the_gap_left_by_a_lost_part()
    {
        using var battle = Start();
        var parts = battle.Place("centipede", -2, 3).entityData.partsEntities;
        battle.Entities.RemoveEntity(parts[2]);
        // Taken after the removal, so index i in this list and in parts means the same survivor.
        // Each part is then expected where the one before it stood, even across the gap.
        var before = parts.ConvertAll(part => part.position);

        battle.Pass();

        // The head starts three steps from the centre, at (-2,3), and one turn brings it one step
        // closer.
        Assert.Equal(2, HexCoords.Magnitude(parts[0].position));
        Assert.Equal(before[..^1], parts[1..].ConvertAll(part => part.position));
        battle.AssertBoardMatchesRegistry();
    }

    [Fact]
    public void The_parts_behind_a_dead_segment_wait_for_its_body_to_go()
    {
        using var battle = Start();
        var parts = battle.Place("centipede", -2, 3).entityData.partsEntities;
        var before = parts.ConvertAll(part => part.position);
        parts[2].attackable.Kill(battle.Player);

        // Only the enemy turn runs here, not a full Pass, because the dead segment has to be still
        // lying on the board while the others move.
        EnemyAIManager.Instance.OnEnemyTurn();

        // The part behind the head takes the head's old cell. The dead segment and those behind it
        // keep their cells, so before[1] is left empty.
        Assert.Equal([before[0], .. before[2..]], parts[1..].ConvertAll(part => part.position));
        battle.AssertBoardMatchesRegistry();
    }

    [Fact]
    public void The_catfish_keeps_its_shape_as_it_closes_in_and_tolls_from_three_cells_away()
    {
        using var battle = Start();
        var catfish = PlaceReady(battle, "catfish", 4, -1);
        // Offsets from the leading cell stay the same under any shift of the whole body, so
        // comparing them after the moves shows whether a part was left behind.
        var shape = catfish.entityData.subEntities.ConvertAll(part => part.position - catfish.position);

        battle.Pass();
        // The first turn only brings the boss from four cells away to three and does no damage.
        // The attack for 18 comes on the second turn, from that distance.
        Assert.Equal((3, 0), (HexCoords.Magnitude(catfish.position), battle.Player.Lost()));
        battle.Pass();

        Assert.Equal(18, battle.Player.Lost());
        Assert.Equal(shape, catfish.entityData.subEntities.ConvertAll(part => part.position - catfish.position));
        battle.AssertBoardMatchesRegistry();
    }

    [Fact]
    public void A_rigid_boss_stays_out_of_a_gap_too_narrow_for_it()
    {
        using var battle = Start();
        var catfish = battle.Place("catfish", 4, -1);
        // No wall stands on (3,-1), which is nearer to the player than (4,-1), so a piece of one
        // cell could step there. The boss stays only because its other cells must fit as well.
        battle.Walls((3, -2), (4, -3), (5, -3), (5, -1), (3, 0), (4, 0));

        battle.Pass();

        Assert.Equal(Cell(4, -1), catfish.position);
    }

    [Theory]
    [InlineData("catfish")]
    [InlineData("centipede")]
    public void A_boss_shares_its_hit_points_and_dies_once(string id)
    {
        using var battle = Start();
        var boss = battle.Place(id, -2, 3);
        // The last enemy in the list is hit instead of the entity that Place returned, so the
        // damage has to travel from a part to the boss.
        var part = battle.Entities.enemies.Last();
        List<GameboardEntity> deaths = [];
        battle.Entities.EntityDeath.Subscribe(death => deaths.Add(death.target));

        part.attackable.TakeDamage(battle.Player, 50);
        Assert.Equal(50, boss.Lost());
        part.attackable.TakeDamage(battle.Player, boss.Hp());
        battle.Pass();

        // Parts may each report a death, but none twice, and the experience equals one reward of
        // the boss, however many parts fell with it.
        Assert.Distinct(deaths);
        Assert.Empty(battle.Entities.enemies);
        Assert.Equal(boss.enemyConfig!.expReward, battle.Stats.exp.Value);
    }

    /// <summary>
    /// The seeds vary the battle while keeping each run repeatable. Twelve rounds with a snake, a
    /// rigid boss and two single fighters bring up different cooldowns and positions.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_preview_changes_nothing_and_agrees_with_the_turn_that_follows(int seed)
    {
        using var battle = Start(seed: seed);
        battle.AddFighter("runner", new WeaponConfig { damage = 1, range = 2, cooldown = 2 }, moveSpeed: 2);
        battle.Place("centipede", -2, 3);
        battle.Place("catfish", -3, -1);
        battle.Place("runner", 5, -5);
        battle.Place(Brute, 5, -4);

        for (var round = 0; round < 12; round++)
        {
            // Refilled each round so that the player outlives all twelve rounds.
            battle.Player.SetHp(100);
            var before = Snapshot();
            // With perform set to false the plans are worked out but not carried out. The
            // snapshots around the call cover position, hit points and weapon cooldown of every
            // entity.
            var preview = EnemyAIManager.Instance.SimulateEnemyActionParameters(perform: false);
            Assert.Equal(before, Snapshot());
            battle.AssertBoardMatchesRegistry();

            battle.Pass();

            // Idle plans are dropped because the turn's results hold no entry for them. What
            // remains must match in order as well as in actor, action type and position.
            Assert.Equal(
                preview.Where(plan => plan.action.actionType != GameboardEntityActionType.Idle)
                    .Select(plan => Describe(plan.entity, plan.action)),
                EnemyAIManager.Instance.results.Select(result => Describe(result.parameters!.entity!, result.parameters)));
        }

        List<(HexCoords, int, int)> Snapshot() =>
            [.. battle.Entities.entities.Select(entity => (entity.position, entity.Hp(), entity.weapon!.cooldownCounter.Value))];

        static string Describe(GameboardEntity actor, GameboardEntityActionParameters action) =>
            $"{actor.guid} {action.actionType} {action.position}";
    }

    /// <summary>Places a boss whose weapons have cooled down already.</summary>
    private static GameboardEntity PlaceReady(TestBattle battle, string id, int x, int y)
    {
        var boss = battle.Place(id, x, y);
        // This resets every enemy on the board, not just the new boss, and so covers all its
        // parts. An enemy that should keep its cooldown has to be placed afterwards.
        battle.Entities.enemies.ToList().ForEach(part => part.weapon!.cooldownCounter.Value = 0);
        return boss;
    }
}
