/*
 * Follows experience from the player's stats to the bar, its texts and the info box. One test
 * earns it by a defeat, while the others write totals directly and wait for the display to catch
 * up. Bar and Fill read the live scene through singletons, so they need an open stage.
 */
using static StagePlayer;

public class ExperienceTests
{
    private static PlayerStatManager Levels => PlayerStatManager.Instance;
    private static ExpBar Bar => GameSceneUIManager.Instance.mainCharacterExpBar!;
    private static float Fill => Bar.targetTransform.GetComponent<Image>()!.FillAmount;

    [Fact]
    public void A_small_gain_at_top_speed_reaches_the_bar_and_its_text()
    {
        using var stage = OnEmptyBoard(configure: config => config.disableExp = false);
        var speed = stage.MainPanel.speedupSwitch.GetComponent<Button>()!;
        // Two clicks take the switch to four times the speed, and leaving the stage must bring the
        // time scale back to 1.
        stage.Click(speed);
        stage.Click(speed);
        Assert.Equal(4, Time.Scale);
        ExpDisplay.Instance.expBarSpeed = 50;

        GameConfigManager.Instance.enemyConfig["enemy_melee"]!.hp = 1;
        stage.Place("enemy_melee", new(1, 0));
        stage.Play(new HexCoords(2, 0));

        var span = Levels.GetExpAtLevel(1);
        Assert.Equal((1f / span, $"1/{span}", false), (Fill, Bar.expValueText!.Value, Levels.playerStat.isExpModified));

        StageManager.Instance.ExitStage(victory: false, callEnterStage: false);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_bar_wraps_at_each_level_and_stops_full_at_the_last()
    {
        using var stage = OnEmptyBoard();
        Gain(stage, Levels.GetExpAtLevel(2));
        // The total lands exactly on the threshold of level 3, so the bar must be empty and not
        // full.
        Assert.Equal((0f, "3"), (Fill, Bar.levelValueText!.Value));

        // One point beyond the last threshold must leave the bar at 1 instead of wrapping it.
        Gain(stage, Levels.GetExpAtLevel(Levels.MaxLevel) + 1);
        Assert.Equal((1f, $"{Levels.MaxLevel}"), (Fill, Bar.levelValueText.Value));
    }

    [Fact]
    public void The_info_box_can_run_an_experience_bar_of_its_own()
    {
        using var stage = OnEmptyBoard();
        var box = stage.MainPanel.entityInfoBox;
        // Switched off so that ExpDisplay does not move the shown experience while the box runs
        // its own bar.
        ExpDisplay.Instance.Enabled = false;
        box.expBar = stage.Host.Spawn("""{ "template": "ui/value_bar" }""").GetComponent<UIHpBar>();
        box.SubscribePlayerExp();

        // One point past the first threshold, hence the 1 in the expected text and level 2.
        Levels.playerStat.exp.Shown().Value = Levels.GetExpAtLevel(1) + 1;
        Assert.True(box.isUpdatingExp.Value);
        stage.Host.RunUntil(() => !box.isUpdatingExp.Value);

        Assert.Equal(($"1/{EntityInfoBox.GetExpMax(2)}", 2), (box.expBar!.taxtValue.Value, Levels.playerStat.level.GetDisplayValue()));
    }

    private static void Gain(StagePlayer stage, int total)
    {
        Levels.playerStat.exp.Value = total;
        // The shown value is synchronised before the wait, which then runs until the bar has
        // caught up.
        Levels.playerStat.exp.SyncDisplayValue();
        stage.Host.Run(GameSceneUIManager.Instance.WaitForMainCharacterExpUpdate());
    }
}
