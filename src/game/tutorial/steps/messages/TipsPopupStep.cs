namespace Pemberlux.Tutorial;

/// <summary>Shows tips one after another, each until the player closes it, and notes in the save that they were shown.</summary>
public class TipsPopupStep : SkipByUnlockConditionStep
{
    public const string CATEGORY = "Tutorial";
    public const char SEPARATOR = '|';

    /// <summary>The keys of the tips, separated by "|".</summary>
    public string Key = "";

    /// <summary>Leaves out the tips that have been shown before.</summary>
    public bool checkShown;

    private static TutorialDataCollection Records => TutorialManager.Instance.tutorialData;

    public override async Task<bool> RunTask(CancellationTokenSource? source)
    {
        var overlay = TutorialViewController.Require();
        var popup = overlay.GetView().TipsPopupPanel!;
        foreach (var key in Key.Split(SEPARATOR).Where(key => !checkShown || !Records.IsTipsAlreadyShown(key)).ToArray())
        {
            popup.messageText.Value = key;
            overlay.ShowPanel(TutorialView.TIPS_POPUP, true);
            await popup.ViewPanelHidden.AsObservable().NextAsync(StopToken(source));
            Records.ReportTipsShow(key);
        }

        return true;
    }
}
