namespace Pemberlux.Tutorial;

/// <summary>Points at a button and waits until it is pressed.</summary>
public class ClickButtonStep : TileShowFingerStep
{
    /// <summary>Makes the press cancel the whole tutorial.</summary>
    public bool cancelTutorial;

    /// <summary>Waits for a press anywhere and not for the target's button.</summary>
    public bool useFullscreenButton;

    public MsgTargetType msgTargetType;

    /// <summary>Something to show for as long as the step lasts.</summary>
    public Template? template;

    private SceneObject? buttonGO;
    private SceneObject? clone;

    public new enum MsgTargetType
    {
        Default,
        PlayerCharacter,
    }

    public override async Task<bool> RunTask(CancellationTokenSource? source)
    {
        if (!await base.RunTask(source))
            return false;

        clone = template?.Instantiate();
        buttonGO = useFullscreenButton ? tutorialFingerPanel.FullScreenButton.SceneObject : fingerTargetGO;
        tutorialFingerPanel.FullScreenButtonSwitch(useFullscreenButton);

        var button = buttonGO is { ActiveInHierarchy: true } ? buttonGO.GetComponentInChildren<Button>() : null;
        if (button is not null)
            await button.OnClickAsObservable().NextAsync(StopToken(source));

        HideFullScreenButton();
        if (button is not null && cancelTutorial)
            source?.Cancel();
        return button is not null;
    }

    public override SceneObject? GetMsgTargetSceneObject()
    {
        if (msgTargetType == MsgTargetType.Default)
            return base.GetMsgTargetSceneObject();
        return IsBattleWaiting ? PlayerView : null;
    }

    public override void Dispose()
    {
        HideFullScreenButton();
        clone.OrNone()?.Destroy();
        clone = null;
        base.Dispose();
    }

    private void HideFullScreenButton()
    {
        if (useFullscreenButton)
            buttonGO.OrNone()?.SetActive(false);
        buttonGO = null;
    }
}
