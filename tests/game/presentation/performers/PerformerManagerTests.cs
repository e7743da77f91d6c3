/*
 * Checks that the performer manager keeps views in step with the model, also where several parts
 * share one view, and that it marks threatening enemies, introduces new kinds and hides the
 * invisible layer. The tests open a staged battle, place pieces, call the manager or run a turn,
 * and then read the view that Staging looks up for an entity.
 */
using static Staging;
using static TestBattle;

public class PerformerManagerTests
{
    [Fact]
    public void A_shared_view_stays_in_place_and_lives_until_its_last_part_goes()
    {
        using var battle = Open();
        // With the manager inactive the views are made by hand: first from the second part, then
        // for all pieces, and the second call must reuse the view that is already there.
        Views.Active = false;
        var boss = battle.Place("catfish", 2, 0);
        var parts = boss.entityData.subEntities.ToList();
        Views.CreatePerformer(parts[1]);
        Views.CreateAllPerformers();
        var view = boss.View();
        Assert.All(parts, part => Assert.Same(view, part.View()));

        Views.UpdateAllPerformersPosition();
        // One part goes while others stay, so the shared view has to outlive it; the two seconds
        // leave time for a wrong removal to show.
        battle.Entities.RemoveEntity(parts[1], instant: true);
        battle.Host.Advance(2);
        Assert.True(view.IsAlive());
        battle.AssertViewsMatchModel();

        battle.Entities.ClearAll(entity => entity.isEnemy);
        battle.Host.Advance(2);
        Assert.False(view.IsAlive());
    }

    [Fact]
    public void A_shared_view_is_marked_when_any_of_its_parts_is()
    {
        using var battle = Open();
        var boss = battle.Place("catfish", 2, 0);
        boss.weapon!.cooldownCounter.Value = 0;

        Views.HighLightAllAttackableEnemies(Cell(0, 0));
        Views.InvokePreJumpEvents([new PlayerActionData(Cell(4, 0), boss.position, Cell(0, 0), isMove: false)]);
        battle.Host.Step(3);
        Assert.True(boss.ShowsAttackIcon());
        Assert.False(boss.View().preJumpEffectPlayer!.stopped);

        Views.ReleaseAllAttackableEnemies();
        Views.InvokePreJumpEvents([]);
        Assert.False(boss.ShowsAttackIcon());
        Assert.True(boss.View().preJumpEffectPlayer!.stopped);
    }

    [Fact]
    public void Only_the_enemies_that_would_reach_a_cell_are_marked_and_nobody_moves()
    {
        using var battle = Open();
        var (near, far) = (battle.Place("enemy_melee", 4, 0), battle.Place("enemy_melee", -1, 0));
        // Both weapons are ready, so distance decides: the near enemy is 1 cell away from (3,0)
        // and the far one 4.
        near.weapon!.cooldownCounter.Value = far.weapon!.cooldownCounter.Value = 0;

        Views.HighLightAllAttackableEnemies(Cell(3, 0));

        Assert.Equal((true, false), (near.ShowsAttackIcon(), far.ShowsAttackIcon()));
        battle.AssertViewsMatchModel();
    }

    [Fact]
    public void Damage_to_a_segment_shows_on_the_head_and_each_segment_turns_to_the_part_before_it()
    {
        using var battle = Open();
        var head = battle.Place("centipede", -3, 3);
        var parts = head.entityData.partsEntities;
        EnemyAIManager.Instance.debugSkipEnemyTurn = false;

        battle.Run(battle.Player.Show(parts[2].Wound(7)));
        Assert.Equal(head.attackable.maxhp.Value - 7, head.ShownHp());

        battle.Pass();
        // Pairs each part with the next one behind it. One unit along the heading from a part must
        // land on the part ahead, which holds when neighbours are one unit apart.
        foreach (var (ahead, part) in parts.Zip(parts.Skip(1), (first, second) => (first.View().Transform, second.View().Transform)))
        {
            var pointedAt = part.FindRecursively("heading")!.Rotation;
            Assert.InRange(Vector3.Distance(part.Position + Vector3.Transform(Vector3.UnitX, pointedAt), ahead.Position), 0, 0.01f);
        }
    }

    [Fact]
    public void New_kinds_of_enemy_are_introduced_in_turn_and_once_while_the_turn_waits()
    {
        using var battle = Open();
        GameSaveManager.Instance.gameSave.entityHelpPageData.helpPageShown.Clear();
        var round = battle.Turns.StartExecuteTurn([]);
        // Placed after the round has begun, these wait: nothing is shown until the round runs on.
        // The two archerfish give one page, and the state stays at RoundStart until the turtle's
        // page is closed too.
        battle.Place("archerfish", 3, 0);
        battle.Place("archerfish", -3, 0);
        battle.Place("snapping_turtle", 0, 3);
        Assert.Empty(battle.Display.Shown);

        battle.Run(round);
        Assert.Equal(["archerfish_name"], battle.Display.Shown);
        battle.Display.HelpPage!.SetResult();
        battle.Host.Step(2);
        Assert.Equal(["archerfish_name", "snapping_turtle_name"], battle.Display.Shown);
        Assert.Equal(GameState.RoundStart, battle.State);

        battle.Display.HelpPage.SetResult();
        Assert.Equal(GameState.WaitingForPlayerAction, battle.State);
    }

    [Fact]
    public void A_piece_of_the_invisible_layer_is_shown_only_on_request_and_one_without_a_template_is_reported()
    {
        using var battle = Open();
        var layer = GameboardManager.Instance.GetGameboard(GameboardManager.Layer.Invisible);
        // The cell is first given a node on this layer, for the blocker to stand on.
        layer.GetOrCreateNode(Cell(1, 0));
        var blocker = battle.Entities.CreateNewEntity(EntityConfigId.spawnBlocker, Cell(1, 0), layer)!.View().SceneObject;
        Assert.False(blocker.ActiveSelf);
        Views.ShowInvisible = true;
        Assert.True(blocker.ActiveSelf);

        battle.Host.ExpectError("No view template found for heron");
        Assert.Null(battle.Place(battle.AddEnemy("heron").id, 2, 0).GetPerformer());
    }
}
