public class RandomTouchTests
{
    private const int Bursts = 4;
    private const int GesturesPerBurst = 40;

    /// <summary>Set OVERLEAP_TOUCH_SEEDS for a longer search.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(0, int.TryParse(Environment.GetEnvironmentVariable("OVERLEAP_TOUCH_SEEDS"), out var count) ? count : 24)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_clicks_and_drags_log_no_error_and_never_lock_the_game(int seed)
    {
        using var stage = new StagePlayer(HeadlessGame.Boot(seed: seed));
        var stages = GameConfigManager.Instance.stageConfig.GetValues().Where(config => config.order > 0).ToList();
        stage.Game.Save.gameOptionData.controlType = (GameOptionControlType)(seed / 3 % 2);
        stage.Game.EnterStage(stages[seed % stages.Count].id);
        foreach (var item in GameConfigManager.Instance.activeItemConfig.GetIds().Where((_, index) => (index + seed) % 3 == 0))
        {
            GameboardActiveItemManager.Instance.CollectItem(item, 2);
        }

        var finger = new RandomTouches(stage, seed);
        for (var burst = 0; burst < Bursts; burst++)
        {
            for (var gesture = 0; gesture < GesturesPerBurst; gesture++)
            {
                finger.Fidget();
            }

            var movedOn = finger.MoveOn();
            Assert.Empty(stage.Host.UnexpectedErrors);
            Assert.True(movedOn, $"The game is stuck in {Scenes.Active.Name}; see {(movedOn ? "" : SavePicture(seed))}");
        }
    }

    private static string SavePicture(int seed)
    {
        var path = Path.Combine(Path.GetTempPath(), $"overleap-stuck-{seed}.png");
        DrawListPainter.SavePng(path);
        return path;
    }
}
