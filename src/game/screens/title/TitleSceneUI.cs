using Pemberlux.Tweening;

/// <summary>The title screen: a tap takes the player to the stage where they stopped.</summary>
public class TitleSceneUI : Component
{
    private const float SweepReach = 1080;
    private const float SweepSeconds = 1;

    public Button tapToStartButton = null!;

    /// <summary>The light that sweeps across the button.</summary>
    public RectTransform? buttonFlash;

    /// <summary>A notice that must be confirmed before the game starts.</summary>
    public BetaMsgPopup? betaMsgPopup;

    public void PlayButtonFlashAnimation()
    {
        if (buttonFlash.OrNone() is not { } flash)
            return;

        flash.KillTweens();
        flash.TweenAnchoredPosition(new Vector2(SweepReach, 0), SweepSeconds)
            .From(new Vector2(-SweepReach, 0))
            .WithLoops(-1)
            .KillOnTargetDestroy();
    }

    protected override void OnStart()
    {
        tapToStartButton.OnClickAsObservable().Subscribe(_ => OnTap()).AddTo(this);
        PlayButtonFlashAnimation();
    }

    private static void EnterGame() => StageManager.Instance.EnterPreviousSavedStage();

    private void OnTap()
    {
        if (betaMsgPopup.OrNone() is not { } notice)
        {
            EnterGame();
            return;
        }

        notice.SetSubmitCallback(EnterGame);
        notice.Show(true);
    }
}
