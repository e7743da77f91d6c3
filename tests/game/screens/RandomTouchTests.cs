/// <summary>
/// Boots the game without a screen once per seed, enters a varied stage and plays random gestures
/// on it in bursts. After each burst the finger tries to move the game on, and the test asserts
/// that the host holds no unexpected error and that moving on succeeded. The seed goes into the
/// boot, the stage setup and the gestures, so the number of a failing case is what repeats it.
/// </summary>
public class RandomTouchTests
{
    private const int StagesWithLessons = 4;
    private const int Bursts = 4;
    private const int GesturesPerBurst = 40;

    /// <summary>Set OVERLEAP_TOUCH_SEEDS for a longer search.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(0, int.TryParse(Environment.GetEnvironmentVariable("OVERLEAP_TOUCH_SEEDS"), out var count) ? count : 24)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_clicks_and_drags_log_no_error_and_never_lock_the_game(int seed)
    {
        using var stage = new StagePlayer(HeadlessGame.Boot(seed: seed, lessons: true));
        EnterVariedStage(stage, seed);

        var finger = new RandomTouches(stage, seed);
        for (var burst = 0; burst < Bursts; burst++)
        {
            for (var gesture = 0; gesture < GesturesPerBurst; gesture++)
            {
                finger.Fidget();
            }

            var movedOn = finger.MoveOn();
            Assert.Empty(stage.Host.UnexpectedErrors);
            // The message is built even when the assertion passes, so the inner condition keeps a
            // picture from being saved on success.
            Assert.True(movedOn, $"The game is stuck in {Scenes.Active.Name}; see {(movedOn ? "" : SavePicture(seed))}");
        }
    }

    /// <summary>The seed picks the stage, the control mode and the items, and now and then brings victory or defeat within reach.</summary>
    private static void EnterVariedStage(StagePlayer stage, int seed)
    {
        // Each draw shifts the ones after it, so adding or reordering draws changes what every
        // seed plays.
        var (tables, random) = (GameConfigManager.Instance, new Random(seed));
        var campaign = tables.stageConfig.GetValues().Where(config => config.order > 0).ToList();
        // Seeds divisible by three cycle through the first four campaign stages: 0, 3, 6 and 9
        // give indexes 0 to 3, and 12 starts again at 0.
        var chosen = campaign[seed % 3 == 0 ? seed / 3 % StagesWithLessons : random.Next(campaign.Count)];
        if (random.Next(3) == 0)
        {
            chosen.winningConditionId = "early_win";
            tables.conditionConfig.GetDict()!["early_win"] = new() { id = "early_win", type = GameStateConditionType.Round, target = 4 };
        }

        stage.Game.Save.gameOptionData.controlType = (GameOptionControlType)random.Next(2);
        stage.Game.EnterStage(chosen.id);
        if (random.Next(4) == 0)
        {
            stage.Player.attackable!.hp.Value = 1;
        }

        foreach (var item in tables.activeItemConfig.GetIds().Where(_ => random.Next(3) == 0))
        {
            GameboardActiveItemManager.Instance.CollectItem(item, 2);
        }
    }

    private static string SavePicture(int seed)
    {
        var path = Path.Combine(Path.GetTempPath(), $"overleap-stuck-{seed}.png");
        DrawListPainter.SavePng(path);
        return path;
    }
}
