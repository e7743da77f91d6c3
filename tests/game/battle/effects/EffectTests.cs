/*
 * Runs effects through the EffectManager singleton and checks which cells and pieces they reach,
 * where their numbers come from and what they do to their targets. Most tests start a battle, set
 * pieces at known distances on the x axis and execute an effect, either from a config built on the
 * spot or from the game's tables. The outcome is read from the returned result, from the pieces'
 * lost hit points or from what the battle presented.
 */
using static Sparring;
using static TestBattle;

public class EffectTests
{
    /// <summary>
    /// A ray and a line keep one cell when they have no direction, even a line of length and size
    /// 3. Shapes built from a path cover nothing.
    /// </summary>
    [Theory]
    [InlineData(EffectTargetingAreaType.DirectionUltra, 1)]
    [InlineData(EffectTargetingAreaType.Line, 1, """{ "length": 3, "size": 3 }""")]
    [InlineData(EffectTargetingAreaType.Polygon, 0)]
    [InlineData(EffectTargetingAreaType.PassedCrossUltra, 0)]
    [InlineData(EffectTargetingAreaType.PassedCrossPoint, 0)]
    [InlineData(EffectTargetingAreaType.EveryStartPoint, 0)]
    public void An_area_that_needs_a_direction_or_a_path_shrinks_without_one(
        EffectTargetingAreaType shape, int cellCount, string parameters = "{}")
    {
        using var battle = Start();
        var config = new EffectConfig { areaType = shape, parameters = new(parameters) };
        // An action without a path has to give the same result as no action at all.
        GameboardEntityActionParameters?[] requests = [null, new(GameboardEntityActionType.StatusEffect, battle.Player)];

        Assert.All(requests, request =>
        {
            // Origin and target are the same cell, so no direction can be worked out from them.
            var result = EffectManager.Instance.ExecuteEffect(config, battle.Player, HexCoords.Zero, HexCoords.Zero, request);
            Assert.Equal(cellCount, result.affectedPositions.Count);
        });
    }

    /// <summary>
    /// The numbers are x positions: the player at 0, a post at 1, a wall at 2, an immune enemy at 3
    /// and a free cell at 4. The wall counts as an opponent until the Enemy tag rules it out, and
    /// an empty set of tags matches no piece.
    /// </summary>
    [Theory]
    [InlineData(EffectTargetingType.Self, GameboardEntityTag.All, new[] { 0 })]
    [InlineData(EffectTargetingType.Ally, GameboardEntityTag.All, new[] { 0 })]
    [InlineData(EffectTargetingType.Opponent, GameboardEntityTag.All, new[] { 1, 2 })]
    [InlineData(EffectTargetingType.Opponent, GameboardEntityTag.Enemy, new[] { 1 })]
    [InlineData(EffectTargetingType.All, GameboardEntityTag.None, new int[] { })]
    [InlineData(EffectTargetingType.Empty, GameboardEntityTag.None, new[] { 4 })]
    public void A_target_must_be_on_the_right_side_of_the_right_kind_and_not_immune(
        EffectTargetingType sides, GameboardEntityTag kinds, int[] targets)
    {
        using var battle = Start();
        // The immunity matches by tag: the effect below carries the same "fire", so this enemy is
        // left out of every case.
        battle.AddEnemy("warded").effectImmunities = ["fire"];
        battle.Place(Post, 1, 0);
        battle.Walls((2, 0));
        battle.Place("warded", 3, 0);
        var config = new EffectConfig { targetType = sides, targetTag = kinds, effectTags = ["fire"] };

        Assert.Equal(targets, Enumerable.Range(0, 5)
            .Where(x => EffectManager.Instance.IsValidTargetForEffect(config, battle.Player, battle.Board.GetNode(Cell(x, 0)))));
    }

    [Fact]
    public void Inherited_numbers_beat_the_level_table_which_beats_the_parameters()
    {
        using var battle = Start();
        battle.Add(battle.Tables.levelTableConfig, new() { id = "t", json = new("""{ "value": [1, 2], "radius": [3, 4] }""") });
        var config = new EffectConfig { levelTableId = "t", parameters = new("""{ "value": 7, "radius": 7, "count": 7 }""") };
        var caster = StatusEffect.Create("morning_dew", null)!;
        // Level 3 lies beyond the two entries of the table, so the last one applies and the radius
        // becomes 4.
        caster.SetLevel(3);

        var effect = new Effect(config, caster.attributeSet);

        // The value comes from the caster although table and parameters have one too. Only the
        // count, which neither of the others provides, falls back to the 7 of the parameters.
        Assert.Equal([caster.value, 4, 7], new[] { "value", "radius", "count" }.Select(effect.GetAttributeValue));
        // A number that no source provides is absent from the set instead of being filled in with
        // a default.
        Assert.False(effect.attributeSet.ContainsKey("probability"));
    }

    [Fact]
    public void Lightning_strikes_no_piece_twice_in_a_turn()
    {
        using var battle = Start();
        battle.Place(Post, 1, 0);
        battle.Place(Post, 3, 0);
        var spark = new Effect(battle.Tables.effectConfig["eel_spark"]!, StatusEffect.Create("eel_spark", null)!.attributeSet);
        // The two strikes in the tuple below run from left to right in the same turn. The first
        // reaches both posts, the second none, and passing the turn makes them eligible again.
        int Strike() => EffectManager.Instance.ExecuteEffect(spark, battle.Player, battle.Player, Cell(1, 0)).tarPositions.Count;

        Assert.Equal((2, 0), (Strike(), Strike()));
        battle.Pass();
        Assert.Equal(2, Strike());
    }

    [Fact]
    public void Chains_from_several_cells_strike_each_piece_once()
    {
        using var battle = Start();
        // The post at distance 1 is there to be passed over: the effect picks the two furthest
        // targets.
        GameboardEntity[] posts = [battle.Place(Post, 3, 0), battle.Place(Post, -3, 0), battle.Place(Post, 1, 0)];
        var config = new EffectConfig
        {
            id = "forked_bolt",
            targetType = EffectTargetingType.Opponent,
            targetTag = GameboardEntityTag.All,
            areaRefType = EffectTargetingAreaRefType.FurthestTargets,
            areaType = EffectTargetingAreaType.ChainLightning,
            valueScaleType = ValueScaleType.Const,
            parameters = new("""{ "count": 2, "jumpCount": 0, "jumpDistance": 1, "damage": 3 }"""),
        };

        var result = EffectManager.Instance.ExecuteEffect(config, battle.Player, HexCoords.Zero);

        Assert.Equal([Cell(3, 0), Cell(-3, 0)], result.tarPositions.Select(node => node.position));
        // A loss of 3 and not 6 shows that each chosen post was struck once.
        Assert.Equal([3, 3, 0], posts.Select(post => post.Lost()));
    }

    [Fact]
    public void A_magnet_collects_each_power_up_once_and_leaves_used_up_ones_alone()
    {
        using var battle = Start();
        var fresh = battle.Place("potion", 3, 0);
        // This potion has no uses left but still lies on the board, within the same distance as
        // the fresh one.
        battle.Place("potion", -3, 0).powerup!.data.useCount = 0;

        battle.Use("Whirlpool");

        // Assert.Single fails if the used-up potion was collected too or the fresh one twice, and
        // then hands over the one result for comparison.
        Assert.Same(fresh, Assert.Single(battle.Presented<GameboardEntityPowerupActionResultData>()).powerup);
        Assert.Equal(1, battle.Stats.powerupCollectCount);
    }
}
