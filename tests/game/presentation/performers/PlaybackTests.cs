/*
 * Plays recorded action results on the views of pieces and checks what is shown and when: damage,
 * combo counts, attack clips, effect positions, revival. A record comes first, with Wound already
 * changing the model; then Show hands it to a view, and Run or Advance lets the host play it. Some
 * visuals wait for a later moment, which a test starts through PlayMoment or HandleDeadBodies.
 * Cast builds effect records whose outcomes can be other casts, and Playing finds running effects
 * by the start of their name.
 */
using static TestBattle;

public class PlaybackTests
{
    private const string Crab = "enemy_melee";
    private const string Turtle = "snapping_turtle";

    private static List<EffectPlayer> Running => VisualEffectManager.Instance.debugRunningVfx;

    [Fact]
    public void A_chain_shows_its_damage_only_after_the_last_landing_and_counts_every_jump()
    {
        using var battle = Staging.Open();
        var (first, second) = (battle.Place(Turtle, 1, 0), battle.Place(Turtle, 2, 1));
        var landing = TilemapManager.Instance.CellToWorld(Cell(2, 2));
        List<(float Distance, int Combo)> atFirstDamage = [];
        // Skip drops the value given on subscribing, so the first entry stems from real damage. It
        // captures how far the frog is from its landing cell and the combo shown at that instant;
        // (0, 2) means landed, with both jumps counted.
        first.attackable.hp.GetDisplayReactiveProperty()!.Skip(1).Subscribe(_ => atFirstDamage.Add(
            (Vector3.Distance(battle.Player.View().Transform.Position, landing), battle.Stats.combo.GetDisplayValue())));

        battle.Leap((2, 0), (2, 2));

        Assert.Equal((0, 2), Assert.Single(atFirstDamage));
        Assert.True(second.Lost() > 0);
        battle.AssertViewsMatchModel();
    }

    /// <summary>
    /// Two jumps are previewed and then played: after a drag the count goes on from the preview, 2
    /// + 2 = 4, while after taps it starts at zero and peaks at 2.
    /// </summary>
    [Theory]
    [InlineData(GameOptionControlType.DragNoConfirm, 4)]
    [InlineData(GameOptionControlType.DragOrTapWithConfirm, 2)]
    public void Played_jumps_are_counted_from_nothing_after_taps_but_on_from_the_preview_after_a_drag(GameOptionControlType mode, int shown)
    {
        using var stage = StagePlayer.OnEmptyBoard(mode);
        stage.PlaceTarget(Cell(1, 0));
        stage.PlaceTarget(Cell(2, 1));
        var highest = 0;
        PlayerStatManager.Instance.playerStat.combo.GetDisplayReactiveProperty()!.Subscribe(count => highest = Math.Max(highest, count));

        stage.Play(Cell(2, 0), Cell(2, 2));

        Assert.Equal(shown, highest);
    }

    [Fact]
    public void An_enemy_winds_up_before_its_damage_shows()
    {
        using var battle = Staging.Open();
        var attack = battle.Place(Crab, 1, 0).Show(battle.Player.Wound(5));

        battle.Host.Advance(0.2f);
        Assert.Equal(100, battle.Player.ShownHp());
        battle.Host.Advance(0.2f);
        Assert.Equal(95, battle.Player.ShownHp());
        battle.Run(attack);
    }

    [Theory]
    [InlineData("no clip", 0.1f, false)]
    [InlineData("frozen", 2.1f, true)]
    [InlineData("removed", 0.1f, false)]
    public void A_blow_that_no_clip_announces_still_shows_its_damage(string mishap, float seconds, bool warns)
    {
        using var battle = Staging.Open();
        var crab = battle.Place(Crab, 1, 0);

        var attack = crab.Show(battle.Player.Wound(5, playAttackAnim: mishap != "no clip"));
        // The animator stops in all three cases, so no clip event can release the damage. With the
        // piece present and a clip expected, playback gives up waiting within 2.1 seconds and
        // warns; without the clip or the piece it goes on within 0.1.
        crab.View().SetEnableAnimator(false);
        if (mishap == "removed")
        {
            battle.Entities.RemoveEntity(crab);
        }

        battle.Host.Advance(seconds);

        Assert.Equal(95, battle.Player.ShownHp());
        Assert.Equal(warns, battle.Host.Log.Any(entry => entry.Message.Contains("no clip event")));
        battle.Run(attack);
    }

    [Fact]
    public void Overlapping_shots_of_one_enemy_both_end()
    {
        using var battle = Staging.Open();
        var fish = battle.Place("archerfish", 3, 0);

        var first = fish.Show(battle.Player.Wound(6));
        battle.Host.Advance(0.1f);
        // The second shot starts 0.1 seconds into the first; both must end for the run to return,
        // and 100 - 6 - 6 leaves 88.
        battle.Run(Task.WhenAll(first, fish.Show(battle.Player.Wound(6))));

        Assert.Equal(88, battle.Player.ShownHp());
    }

    [Fact]
    public void A_result_that_fails_or_loses_its_piece_does_not_keep_the_next_from_playing()
    {
        using var battle = Staging.Open();
        var crab = battle.Place(Crab, 1, 0);
        // The unset members of this record make its playback throw. The crab is removed three
        // frames after the start, and the wound at the end of the list must show all the same.
        var broken = new GameboardEntityOnDamagedActionResultData { injured = battle.Player };
        battle.Host.ExpectError(nameof(NullReferenceException));

        var move = new GameboardEntityMoveActionResultData(crab, crab.position, Cell(2, 0), []);
        var playback = crab.Show(broken, move, battle.Player.Wound(5, playAttackAnim: false));
        battle.Host.Step(3);
        battle.Entities.RemoveEntity(crab);
        battle.Run(playback);

        Assert.Equal(95, battle.Player.ShownHp());
    }

    [Fact]
    public void A_follow_up_that_takes_time_does_not_wait_for_itself()
    {
        using var battle = Staging.Open();
        var crab = battle.Place(Crab, 1, 0);
        var innermost = Cast(battle, new EffectConfig(), [], crab.Wound(3));
        var nested = Cast(battle, new EffectConfig { vfxId = "swordHit", playThrowAnimation = true }, [], innermost);
        var outer = Cast(battle, new EffectConfig(), [], nested);
        // The nested cast now plays in the moment after the action and has outcomes and an
        // animation of its own to wait for. If it waited for that whole moment, itself included,
        // the run would not end.
        outer.effectResult.extraResults[0].SetTiming(VisualEffectTaskTiming.AfterIndividualAction);

        battle.Run(battle.Player.Show(outer));

        Assert.Equal(7, crab.ShownHp());
    }

    [Theory]
    [InlineData(VfxTargetType.Self, "(0,0,0)")]
    [InlineData(VfxTargetType.IndividualTarget, "(1,0,-1) (2,0,-2)")]
    [InlineData(VfxTargetType.SelfToIndividualTarget, "(1,0,-1) (2,0,-2)")]
    [InlineData(VfxTargetType.FirstTarget, "(1,0,-1)")]
    [InlineData(VfxTargetType.RefPosition, "(0,3,-3)")]
    [InlineData(VfxTargetType.AffectedPosition, "(0,2,-2)")]
    public void The_target_type_says_where_an_effects_visuals_go(VfxTargetType type, string cells)
    {
        using var battle = Staging.Open();
        // NotAwait lets playback return while the effects still run, so their targets can be read
        // afterwards.
        var config = new EffectConfig { vfxId = "swordHit", vfxTargetType = type, vfxQueueType = VfxQueueType.NotAwait };

        battle.Run(battle.Player.Show(Cast(battle, config, [Cell(1, 0), Cell(2, 0)])));

        var grid = TilemapManager.Instance.BaseGrid;
        var aims = Playing("swordHit").Select(effect => HexCoords.FromOffsetCoords(grid.WorldToCell(effect.Data!.targetPos)));
        Assert.Equal(cells, string.Join(' ', aims));
    }

    [Theory]
    [InlineData(VfxTargetType.FirstTarget, "swordHit", 0)]
    [InlineData(VfxTargetType.ChainLightning, "", 3)]
    public void An_effect_with_nothing_to_show_still_plays_its_outcomes(VfxTargetType type, string vfxId, int targetCount)
    {
        using var battle = Staging.Open();
        var crab = battle.Place(Crab, 1, 0);
        var cells = Enumerable.Range(1, targetCount).Select(x => Cell(x, 0));
        // Without this template the lightning case has targets but no bolt to show; the other case
        // names a visual but has no target.
        VisualEffectManager.Instance.TemplatesDict.Remove("lightning1");

        battle.Run(battle.Player.Show(Cast(battle, new EffectConfig { vfxId = vfxId, vfxTargetType = type }, [.. cells], crab.Wound(3))));
        battle.Run(battle.Turns.HandleDeadBodies());

        Assert.Equal(7, crab.ShownHp());
    }

    [Fact]
    public void Lightning_without_a_path_discharges_before_the_dead_are_cleared_and_its_bolts_never_shrink()
    {
        using var battle = Staging.Open();
        var config = battle.Tables.effectConfig["eel_spark"]!;
        var fullDuration = VisualEffectManager.Instance.TemplatesDict[config.vfxId]!.effectDuration;

        // The bolts run at half the template's duration. Repeated casts can reuse pooled ones, so
        // a halving applied to what the last cast left behind would give a quarter and then an
        // eighth.
        for (var cast = 0; cast < 3; cast++)
        {
            var crab = battle.Place(Crab, 1, 0);
            var bar = crab.View().healthBar!;
            battle.Run(battle.Player.Show(Cast(battle, config, [Cell(1, 0), Cell(2, 0), Cell(3, 0)], crab.Wound(10))));
            // The wound takes all 10 points in the model, yet the bar stays at 10 until the dead
            // are handled below, and the markers are gone after that.
            Assert.Equal((10, fullDuration / 2), (bar.currentValue, Assert.Single(Playing(config.vfxId)).effectDuration));

            battle.Run(battle.Turns.HandleDeadBodies());
            Assert.Equal(0, bar.currentValue);
            Assert.DoesNotContain(Running, effect => effect.SceneObject.Name.StartsWith("lightningMarker"));
        }
    }

    [Fact]
    public void A_held_combo_skill_waits_until_it_is_let_go()
    {
        using var battle = Staging.Open();
        var crab = battle.Place(Crab, 1, 0);
        var character = battle.Player.View().playerCharacter!;
        character.pauseForComboSkill = true;
        var skill = Cast(battle, new EffectConfig(), [], crab.Wound(3)).effectResult;

        // This run returns without playing the skill, which waits for the ComboSkill moment; that
        // moment in turn must hold for as long as the character is paused.
        battle.Run(battle.Player.Show(new GameboardEntityPlayerComboActionResultData(skill, 5, comboSkillIdx: 1)));
        var moment = BattleDisplay.PlayMoment(VisualEffectTaskTiming.ComboSkill);
        battle.Host.Advance(3);
        Assert.Equal((true, 10), (character.comboSkillPaused.Value, crab.ShownHp()));

        character.comboSkillPaused.Value = false;
        battle.Host.Advance(0.4f);
        Assert.Equal("Combo1", battle.Player.View().animator!.CurrentState.Name);
        Assert.Single(Playing("combo2Indicator"));
        battle.Run(moment);
        Assert.Equal(7, crab.ShownHp());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_revival_after_an_overkill_ends_with_the_bar_at_the_models_value(bool frozenMeanwhile)
    {
        using var battle = Staging.Open();
        var frog = battle.Player;
        Sparring.Learn("tadpole_again");
        battle.Run(battle.Place(Crab, 1, 0).Show(frog.Wound(130)));
        Assert.Equal(0, frog.attackable.hp.GetDisplayValue());

        // Not awaited yet, so that the animator can be frozen while it is in the Dead state; the
        // revival must then finish without help from the clip.
        var clearing = battle.Turns.HandleDeadBodies();
        battle.RunUntil(() => frog.View().animator!.CurrentState.IsName("Dead"));
        frog.View().SetEnableAnimator(!frozenMeanwhile);
        battle.Run(clearing);
        battle.Host.Advance(1);

        Assert.Equal((50, 50, "Idle"), (frog.Hp(), frog.ShownHp(), frog.View().animator!.CurrentState.Name));
    }

    [Fact]
    public void Healing_that_is_shown_after_later_damage_leaves_the_bar_at_the_models_value()
    {
        using var battle = Staging.Open();
        var (frog, crab) = (battle.Player, battle.Place(Crab, 1, 0));

        // The model goes 100, 4, 9, 3. The healing shows last, in the moment after all actions, so
        // a bar set to the 9 it led to would be wrong.
        battle.Run(crab.Show(frog.Wound(96), frog.HealAndReport(5), frog.Wound(6)));
        battle.Run(BattleDisplay.PlayMoment(VisualEffectTaskTiming.AfterAllActions));

        Assert.Equal((3, 3), (frog.Hp(), frog.ShownHp()));
    }

    [Fact]
    public void A_frozen_enemy_holds_its_pose_under_the_ice_until_the_chill_ends()
    {
        using var battle = Staging.Open();
        var animator = battle.Place(Crab, 2, 0).View().animator!;
        var ice = battle.Tables.statusEffectConfig["chill"]!.vfxId;

        battle.Use("WinterChime");
        battle.Pass();
        Assert.False(animator.Enabled);
        Assert.Single(Playing(ice));

        // The chill outlasts the first pass and ends with this one.
        battle.Pass();
        battle.Host.Advance(1);
        Assert.True(animator.Enabled);
        Assert.Empty(Playing(ice));
    }

    [Fact]
    public void A_collected_power_up_leaves_the_board_and_a_level_up_is_awaited()
    {
        using var battle = Staging.Open();
        var view = battle.Place("potion", 1, 0).View();

        battle.Leap((2, 0));
        Assert.Equal((0, false), (battle.Count("potion"), view.IsAlive()));

        // Raising the displayed level starts the level-up visual, which is what the confirmation
        // below has to wait for.
        battle.Stats.level.GetDisplayReactiveProperty()!.Value++;
        var levelUp = VisualEffectManager.Instance.ConfirmAllVisualTasksComplete(VisualEffectTaskTiming.Levelup);
        Assert.False(levelUp.IsCompleted);
        battle.Run(levelUp);
    }

    private static IEnumerable<EffectPlayer> Playing(string name) => Running.Where(effect => effect.SceneObject.Name.StartsWith(name));

    /// <summary>The result of an effect that the frog aimed at (0,3) and that covered (0,2).</summary>
    private static GameboardEntityExecuteEffectActionResultData Cast(
        TestBattle battle, EffectConfig config, List<HexCoords> targets, params GameboardEntityActionResultData[] outcomes)
    {
        var nodes = targets.ConvertAll(cell => battle.Board.GetNode(cell)!);
        var result = new EffectResult(config, battle.Player, Cell(0, 3), [battle.Board.GetNode(Cell(0, 2))!], nodes, 1, default);
        // The outcomes are recorded as the frog's and put in a single extra result, which is why a
        // test can reach them as extraResults[0].
        result.extraResults.Add(new EffectResult.EffectExtraResultData().SetAsync(true).AddResults(outcomes.Select(battle.Player.Result)));
        return new(result);
    }
}
