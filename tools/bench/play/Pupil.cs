using Pemberlux.Tutorial;

/// <summary>A new player who knows nothing: follows the finger, and otherwise only taps away what is to be read.</summary>
public sealed class Pupil(StagePlayer stage) : IDisposable
{
    private const float FrameSeconds = 0.05f;
    private const int MaxActs = 1500;

    public StagePlayer Stage => stage;
    public HeadlessHost Host => stage.Host;
    public TutorialView Overlay => ViewManager.Instance.GetView<TutorialView>()!;
    public TutorialFingerPanel FingerPanel => Overlay.TutorialFingerPanel!;

    /// <summary>The name of the running step without its number, or none.</summary>
    public string? StepName => RunningStep?.GetStepName();

    /// <summary>The pointer is down, in the middle of a drag.</summary>
    public bool IsHolding { get; private set; }

    public bool SeesFinger => FingerPanel.IsShowing && FingerPanel.fingerTransform.SceneObject.ActiveInHierarchy;

    private static Step? RunningStep => TutorialManager.Instance.RunningTutorial?.RunningStep;

    /// <summary>Starts the game with its lessons still to come.</summary>
    public static Pupil Boot(GameOptionControlType mode = GameOptionControlType.DragOrTapWithConfirm, string? dataFolder = null)
    {
        var game = HeadlessGame.Boot(dataFolder: dataFolder, lessons: true);
        game.Save.gameOptionData.controlType = mode;
        return new Pupil(new StagePlayer(game));
    }

    /// <param name="beforeEachAct">What else the player does meanwhile.</param>
    public void FollowUntil(Func<bool> done, Action? beforeEachAct = null)
    {
        for (var acts = 0; !done(); acts++)
        {
            if (acts == MaxActs)
                throw new TimeoutException($"Stuck at the step \"{StepName}\". {string.Join('\n', Host.UnexpectedErrors)}");
            if (!IsHolding)
                beforeEachAct?.Invoke();
            if (!done())
                Act();
            Host.Step(2, FrameSeconds);
        }
    }

    public void FinishLesson(Action? beforeEachAct = null) => FollowUntil(() => !TutorialManager.Instance.IsRunning, beforeEachAct);

    public void Act()
    {
        if (!SeesFinger)
            TapAwayText();
        else if (FingerPanel.pointingType.HasFlag(TutorialFingerPanel.PointingType.Drag))
            DragWithFinger();
        else
            Host.Click(FingerPanel.fingerTransform.ScreenCenter());
    }

    public void Dispose() => stage.Dispose();

    private void DragWithFinger()
    {
        if (!IsHolding)
            Host.Press(StagePlayer.PointOf(stage.Player.position));

        IsHolding = RunningStep is TileControlStep { tileSelectType: TileShowFingerStep.TileSelectType.Path };
        Host.Move(FingerPanel.fingerTransform.ScreenCenter());
        if (!IsHolding)
            stage.Release();
    }

    private void TapAwayText()
    {
        Button?[] buttons =
        [
            stage.MainPanel.tapToStartButton, FingerPanel.FullScreenButton, Overlay.DialogPopupPanel!.panelButtons[0],
            .. SceneObject.FindAll<ViewPanel>().Select(panel => panel.closeButton),

            // Within a lesson, only the finger may lead to a card.
            TutorialManager.Instance.IsRunning ? null : SceneObject.FindAny<AbilitySelectButton>()?.selectButton,
        ];
        if (buttons.OfType<Button>().FirstOrDefault(StagePlayer.CanPress) is { } button)
            Host.Click(button);
    }
}
