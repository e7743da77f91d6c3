namespace Pemberlux.Tutorial;

/// <summary>Blocks the player's touches, or allows them again.</summary>
public class BlockUIControlStep : SkipByUnlockConditionStep
{
    /// <summary>Whether the overlay's blocking layer goes up or down.</summary>
    public bool block = true;

    /// <summary>Acts on the raycasters of all screens and not on the blocking layer.</summary>
    public bool viewRaycasterMode;

    /// <summary>Whether those raycasters are disabled or restored.</summary>
    public bool disableAllViewRaycaster;

    public TutorialViewController tutorialViewController => TutorialViewController.Require();
    public TutorialFingerPanel tutorialFingerPanel => tutorialViewController.FingerPanel;

    public override Task<bool> RunTask(CancellationTokenSource? source)
    {
        if (viewRaycasterMode)
            SwitchRaycasters(ViewManager.Instance);
        else
            SwitchBlockingLayer(tutorialViewController);

        Log.Info("Frame " + Time.FrameCount);
        return Task.FromResult(true);
    }

    private static void SetBlock(TutorialViewController? overlay, bool blocks)
    {
        overlay?.ShowPanel(TutorialView.FINGER_PANEL, blocks);
        overlay?.FingerPanel.BlockSwitch(blocks);
    }

    private void SwitchBlockingLayer(TutorialViewController overlay)
    {
        SetBlock(overlay, block);
        if (block)
            LiftIfCutShort(() => SetBlock(overlay.OrNone(), false));
    }

    private void SwitchRaycasters(ViewManager views)
    {
        if (!disableAllViewRaycaster)
        {
            views.ResetAllViewRaycaster();
            return;
        }

        views.DisableAllViewRaycaster(null);
        LiftIfCutShort(() => views.OrNone()?.ResetAllViewRaycaster());
    }
}
