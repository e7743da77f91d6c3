/*
 * Plays chains of jumps on an emptied board and checks what the battle HUD shows for them: the
 * combo panel while a chain is drawn and while it is played, and the message box. Pivots and
 * Landings work as pairs, with a target on each pivot and a tap on each landing. Each test opens
 * its own stage, finds or spawns the widget there, and drives it with taps or simulated time
 * before it asserts.
 */
using static StagePlayer;

public class BattleWidgetTests
{
    private static readonly HexCoords[] Pivots = [new(1, 0), new(2, 1), new(1, 2)];
    /// <summary>
    /// A landing mirrors the cell before it through its pivot: from (2, 0) over (2, 1) the jump
    /// ends on (2, 2), so the order matters as much as the cells.
    /// </summary>
    private static readonly HexCoords[] Landings = [new(2, 0), new(2, 2), new(0, 2)];

    [Fact]
    public void A_drawn_chain_promises_its_bonus_and_skill_and_is_counted_while_it_is_played()
    {
        using var stage = OnEmptyBoard();
        var combo = SceneObject.FindAny<AttackComboUISet>()!;
        Array.ForEach(Pivots, cell => stage.PlaceTarget(cell));

        stage.Tap(Landings[0]);
        Assert.False(combo.countTransform.SceneObject.ActiveSelf);
        stage.Tap(Landings[1]);
        Assert.Equal((true, false), (combo.countText.IsActiveAndEnabled, combo.comboEffectText.IsActiveAndEnabled));
        stage.Tap(Landings[2]);
        var promise = combo.countTransform.GetComponentsInChildren<Text>().Select(label => label.Value);
        Assert.Equal(["3 jumps", "+40% damage", "Star Fan!"], promise);

        // Tapping the last landing a second time plays the drawn chain.
        stage.Tap(Landings[2]);
        stage.Host.RunUntil(() => combo.comboCountText.Value == "3" && combo.setTransform.LocalPosition.X == 180);
        Assert.False(combo.countText.IsActiveAndEnabled);
        stage.WaitForInput();
        Assert.Equal(-400, combo.setTransform.LocalPosition.X);
    }

    [Fact]
    public void A_combo_skill_is_promised_as_early_as_an_ability_lets_it_fire()
    {
        using var stage = OnEmptyBoard();
        AbilityManager.Instance.LevelupAbility("quick_croak");
        Array.ForEach(Pivots, cell => stage.PlaceTarget(cell));

        stage.Tap(Landings[0], Landings[1]);

        // Two jumps are enough here, while the test above still lacks the skill after two.
        Assert.True(SceneObject.FindAny<AttackComboUISet>()!.comboEffectText.IsActiveAndEnabled);
    }

    [Fact]
    public void A_message_box_that_starts_after_the_player_has_a_view_names_its_multipliers()
    {
        using var stage = OnEmptyBoard();
        var box = stage.Host.Spawn("""{ "template": "stage/hud/messages" }""").GetComponent<BattleMessageBox>()!;
        AbilityManager.Instance.LevelupAbility("belly_flop");
        stage.PlaceTarget(Pivots[0]);

        stage.Confirm(Landings[0]);
        stage.Host.RunUntil(() => box.activeMsgList.Count > 0);

        Assert.Equal("Belly Flop", Assert.Single(box.activeMsgList).text!.Value);
    }

    [Fact]
    public void Messages_push_the_oldest_out_hold_back_repeats_and_fade()
    {
        using var stage = OnEmptyBoard();
        var box = SceneObject.FindAny<BattleMessageBox>()!;
        foreach (var kind in new[] { "Sturdy", "SameTarget", "CloseRange", "JumpDistance", "JumpDistance" })
        {
            box.ShowMessage(kind, id: kind);
        }

        // Four kinds are shown but three lines stay, so Sturdy, the oldest, is gone; the second
        // JumpDistance adds no line.
        Assert.Equal(["SameTarget", "CloseRange", "JumpDistance"], box.activeMsgList.Select(line => line.data!.msg));
        stage.Host.Advance(box.logTextWaitDuration + box.logTextFadeDuration + 0.1f);
        Assert.Empty(box.activeMsgList);

        box.ShowMessage("JumpDistance", id: "JumpDistance");
        Assert.Equal(1, Assert.Single(box.activeMsgList).text!.Color.A);
    }
}
