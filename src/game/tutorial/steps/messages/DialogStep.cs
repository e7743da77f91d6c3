namespace Pemberlux.Tutorial;

/// <summary>Speaks some messages, and waits until the player has pressed through them.</summary>
public class DialogStep : Step
{
    public const char SEPARATOR = '|';

    /// <summary>The keys of the messages, separated by "|".</summary>
    public string Key = "";

    // Kept with the lesson's data for its authors; the dialog's own layout decides where and how it speaks.
    public int Narrator;
    public Anchor Alignment;
    public bool customSize;
    public Vector2 customAnchorMin;
    public Vector2 customAnchorMax = Vector2.One;

    public bool WaitShowFinish;

    private TutorialViewController? openIn;

    public override bool logEvent => true;

    public override async Task<bool> Run(CancellationTokenSource? source)
    {
        await WaitStartDelay();
        openIn = TutorialViewController.Require();
        var dialog = openIn.GetView().DialogPopupPanel!;
        dialog.Setup(Key.Split(SEPARATOR));
        var showing = openIn.ShowPanel(TutorialView.DIALOG_POPUP, true);
        if (WaitShowFinish)
            await FrameTask.WaitWhile(() => showing.IsActive, StopToken(source));

        await dialog.OnDialogFinished.NextAsync(StopToken(source));
        Close();
        await WaitFinishDelay();
        return true;
    }

    public override void Dispose()
    {
        Close();
        base.Dispose();
    }

    private void Close()
    {
        openIn.OrNone()?.ShowPanel(TutorialView.DIALOG_POPUP, false);
        openIn = null;
    }
}
