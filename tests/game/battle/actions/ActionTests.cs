/*
 * Checks the damage that steps, jumps and combo skills deal, together with the results handed to
 * the presenter. Tests lay out posts that survive every hit, or dummies that die from one, then
 * play a path with Step or Leap and read both the losses and the presented results. One test
 * passes a prepared jump straight to the turn instead.
 */
using static Sparring;
using static TestBattle;

public class ActionTests
{
    [Fact]
    public void A_step_hits_every_neighbour_for_half_with_one_swing()
    {
        using var battle = Start();
        // The first two posts are neighbours of the destination (1,0). The third is a neighbour of
        // the starting cell alone and stays unhurt, so neighbours are counted after the move.
        GameboardEntity[] posts = [battle.Place(Post, 2, 0), battle.Place(Post, 1, 1), battle.Place(Post, -1, 0)];

        battle.Step(Cell(1, 0));

        Assert.Equal([5, 5, 0], posts.Select(Sparring.Lost));
        var move = Assert.Single(battle.Presented<GameboardEntityMoveActionResultData>());
        // Both hits share one move, and only the first asks for the attack animation.
        Assert.Equal([true, false], move.attackResults.Select(attack => attack.attackResult!.playAttackAnim));
    }

    [Fact]
    public void A_path_is_split_where_it_turns_and_every_hit_gets_the_whole_chains_bonus()
    {
        using var battle = Start();
        GameboardEntity[] posts = [battle.Place(Post, 1, 0), battle.Place(Post, 3, 0), battle.Place(Post, 4, -1)];

        battle.Leap((2, 0), (4, 0), (4, -2));

        // The first two jumps run along one line and share a block; the turn at (4,0) opens
        // another. The first hit already deals 13, so the bonus depends on the length of the whole
        // chain.
        Assert.Equal([2, 1], battle.Presented<GameboardEntityJumpActionResultData>().Select(block => block.actionResults.Count));
        Assert.Equal([13, 13, 13], posts.Select(Sparring.Lost));
    }

    [Theory]
    [InlineData(2, null, 0)]
    [InlineData(3, 0, 10)]
    [InlineData(5, 1, 30)]
    public void A_chain_earns_only_its_best_combo_skill(int jumps, int? skill, int damageAhead)
    {
        using var battle = Start();
        (int X, int Y)[] zigzag = [(-4, 0), (-4, 2), (-2, 0), (-2, 2), (0, 0), (2, 0)];
        // Takes the last cells of the zigzag, the first of them being the start: 2 jumps give
        // (-2,2), (0,0), (2,0). The final jump is thus the same in each case, and the post at
        // (5,0) stays ahead of it.
        var path = zigzag[^(jumps + 1)..];
        battle.Board.MoveEntity(HexCoords.Zero, Cell(path[0].X, path[0].Y));
        // Each jump needs a piece to leap over, so a wall goes on the midpoint of each pair of
        // cells.
        battle.Walls([.. path.Zip(path[1..], (from, to) => ((from.X + to.X) / 2, (from.Y + to.Y) / 2))]);
        var ahead = battle.Place(Post, 5, 0);

        battle.Leap(path[1..]);

        // SingleOrDefault throws if two skills were presented. Five jumps deal 30 ahead, without
        // the 10 of the lesser skill on top.
        Assert.Equal(skill, battle.Presented<GameboardEntityPlayerComboActionResultData>().SingleOrDefault()?.comboSkillIdx);
        Assert.Equal(damageAhead, ahead.Lost());
        Assert.Equal((skill == 0 ? 1 : 0, skill == 1 ? 1 : 0), (battle.Stats.superUseCount, battle.Stats.superUltraUseCount));
    }

    [Fact]
    public void A_combo_skill_whose_effect_is_missing_is_not_cast_and_the_chain_still_lands()
    {
        using var battle = Start();
        battle.Host.ExpectError("Key not found : gone EffectConfig");
        // Every skill now needs a single jump, so the one leap below qualifies for a skill whose
        // effect cannot be found.
        foreach (var skill in ((CharacterConfig)battle.Player.entityConfig).comboEffectConfig!.comboBonusEffects)
        {
            (skill.comboRequired, skill.effectId) = (1, "gone");
        }

        var post = battle.Place(Post, 1, 0);

        battle.Leap((2, 0));

        Assert.Empty(battle.Presented<GameboardEntityPlayerComboActionResultData>());
        Assert.Equal((10, 0), (post.Lost(), battle.Stats.superUseCount + battle.Stats.superUltraUseCount));
        Assert.Equal(GameState.WaitingForPlayerAction, battle.State);
    }

    [Theory]
    [InlineData(Post)]
    [InlineData(Wall)]
    [InlineData("potion")]
    [InlineData(null)]
    public void The_last_jump_records_both_markers_once_whatever_it_leaps_over(string? pivotId)
    {
        using var battle = Start();
        if (pivotId is not null && battle.Place(pivotId, 1, 0).powerup is { } powerup)
        {
            // With no uses left in it, the potion adds nothing to the items, as the last assertion
            // expects.
            powerup.data.useCount = 0;
        }

        // The arguments are landing, pivot and origin. The jump is handed to the turn directly,
        // which also lets the pivot cell be empty.
        var step = new PlayerActionData(Cell(2, 0), Cell(1, 0), HexCoords.Zero, isMove: false);
        battle.Run(battle.Turns.StartExecuteTurn([GameboardEntityActionParameters.CreateJumpParameters(step, isLastHit: true, [step])]));

        // Results of every kind are turned into text, so the markers can be checked in order along
        // with the jump itself.
        var jumpResults = battle.Presented<object>().Select(data => $"{data}").Where(text => text.StartsWith("Jump"));
        Assert.Equal(["Jump", "Jump OnDamage", "Jump Ended"], jumpResults);
        Assert.Empty(GameboardActiveItemManager.Instance.activeItems);
    }

    [Fact]
    public void Only_the_jump_that_wins_the_stage_is_marked_as_ending_it()
    {
        using var battle = new TestBattle();
        var goal = new GameStateConditionConfig { type = GameStateConditionType.KillCount, targetId = Dummy, target = 2 };
        // The goal has to be part of the stage when it is entered, hence the bare TestBattle.
        battle.Start(new StageConfig { winningConditionId = battle.AddCondition(goal) });
        Array.ForEach([Cell(1, 0), Cell(1, 1), Cell(0, 1)], cell => battle.Place(Dummy, cell.x, cell.y));

        battle.Leap((2, 0), (0, 2), (0, 0));

        // Each jump kills one dummy, so the second reaches the target of 2. The third is still
        // carried out, but is not marked.
        Assert.Equal([false, true, false], battle.Presented<GameboardEntityJumpActionResultData>().Select(block => block.isGameEnding));
    }
}
