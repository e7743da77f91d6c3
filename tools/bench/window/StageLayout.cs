using SkiaSharp;

namespace Overleap.Bench;

/// <summary>Where things are in the window of a stage, found by playing the same game with no window.</summary>
internal sealed record StageLayout(
    string StageId,
    IReadOnlyDictionary<HexCoords, SKPointI> Cells,
    float CellWidth,
    SKPointI TapToStart,
    SKPointI Pause,
    SKPointI Restart,
    SKPointI ConfirmRestart,
    SKPointI AbilityChoice,
    IReadOnlyList<string> EntityIds,
    BoardMarks Marks)
{
    /// <summary>Enters every stage of the campaign and takes the one that starts with the most pieces on the board.</summary>
    public static StageLayout OfBusiestStage()
    {
        using var stage = new StagePlayer(HeadlessGame.Boot());
        stage.SkipHelpPages();
        var busiest = StagePlayer.Campaign.MaxBy(id =>
        {
            stage.Enter(id);
            return GameboardEntityManager.Instance.entities.Count;
        })!;

        return Read(stage, busiest);
    }

    /// <summary>Enters that stage of the campaign.</summary>
    public static StageLayout Of(string stageId)
    {
        using var stage = new StagePlayer(HeadlessGame.Boot());
        stage.SkipHelpPages();
        return Read(stage, stageId);
    }

    /// <summary>The engine counts from the bottom left, the window from the top left.</summary>
    public static SKPointI ToWindow(Vector2 point) => new((int)MathF.Round(point.X), (int)MathF.Round(Screen.Height - point.Y));

    private static StageLayout Read(StagePlayer stage, string stageId)
    {
        stage.Enter(stageId);
        var cells = GameboardManager.Instance.gameboard.gameboardDict.Keys.ToDictionary(cell => cell, cell => ToWindow(StagePlayer.PointOf(cell)));
        var width = Vector2.Distance(StagePlayer.PointOf(new HexCoords(0, 0, 0)), StagePlayer.PointOf(new HexCoords(1, -1, 0)));
        var marks = BoardMarks.Calibrate(stage, cells, width);
        var panel = stage.MainPanel;
        var choice = SceneObject.FindAny<ChooseAbilityPanel>()!.buttonsContainer;
        var (tapToStart, pause, abilityChoice) = (Centre(panel.tapToStartButton), Centre(panel.restartGameButton), Centre(choice));

        stage.Click(panel.restartGameButton);
        stage.Host.Advance(1);
        var pausePanel = SceneObject.FindAny<PausePanel>()!;
        var restart = Centre(pausePanel.restartButton);
        stage.Click(pausePanel.restartButton);
        stage.Host.Advance(1);
        var question = SceneObject.FindAll<BaseSubmitPanel>().Single(panel => panel.popupObject.ActiveInHierarchy);
        var confirm = Centre(question.submitButton);
        return new StageLayout(stageId, cells, width, tapToStart, pause, restart, confirm, abilityChoice,
            GameConfigManager.Instance.entityConfig.GetIds(), marks);
    }

    private static SKPointI Centre(Component component) => ToWindow(component.RectTransform.ScreenCenter());
}
