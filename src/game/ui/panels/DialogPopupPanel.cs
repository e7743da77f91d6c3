/// <summary>Types a list of messages letter by letter. A tap completes the message, starts the next or finishes the dialog.</summary>
public class DialogPopupPanel : ViewPanel
{
    private const int MessageText = 0;
    private const int EndSwitch = 0;
    private static readonly TimeSpan TypingInterval = TimeSpan.FromMilliseconds(50);

    /// <summary>Emits when a tap, or the end of the show, finds no message left.</summary>
    public readonly Subject<Unit> OnDialogFinished = new();

    /// <summary>The part of the dialog that is placed at the target.</summary>
    public Transform anchorTransform = null!;

    public Transform? target;

    /// <summary>Played forwards to show and backwards to hide.</summary>
    public TweenAnimation showTween = null!;

    private string[]? messageKeys;
    private int currentIdx;
    private IDisposable? textTweenDisposable;

    private bool typingStarted => textTweenDisposable is not null;

    public void Setup(string[] msgs)
    {
        StopTyping();
        (messageKeys, currentIdx) = (msgs, 0);
        SetText("", MessageText);
    }

    public void Setup(string msg) => SetText(msg, MessageText);

    public void Setup(string msg, Transform? target)
    {
        this.target = target;
        Setup(msg);
        UpdatePosition();
    }

    /// <summary>Moves a showing dialog to its target, or hides it when the target has gone.</summary>
    public void UpdatePosition()
    {
        if (!IsShowing)
            return;

        if (target.OrNone() is { } present)
            UpdatePosition(present.Position);
        else
            Show(false, callEvent: false);
    }

    public void UpdatePosition(Vector3 pos) => anchorTransform.Position = pos;

    public override bool OnPanelButtonClick(int btnIdx)
    {
        if (!base.OnPanelButtonClick(btnIdx))
            return false;

        if (typingStarted)
            SkipTextTween();
        else
            StartTextTween();
        return true;
    }

    protected override void AddShowTween(Sequence sequence) =>
        sequence.AppendCallback(showTween.PlayForward).AppendInterval(showTween.duration + showTween.delay);

    protected override void AddHideTween(Sequence sequence) =>
        sequence.AppendCallback(showTween.PlayBackwards).AppendInterval(showTween.duration + showTween.delay);

    protected override void OnTweenShowComplete()
    {
        base.OnTweenShowComplete();
        StartTextTween();
    }

    protected override void OnDestroy()
    {
        StopTyping();
        base.OnDestroy();
    }

    private void StartTextTween()
    {
        if (messageKeys is null)
            return;
        if (currentIdx >= messageKeys.Length)
        {
            OnDialogFinished.OnNext(Unit.Default);
            return;
        }

        StopTyping();
        SetSwitch(false, EndSwitch);
        var message = LocalizationManager.Localize(messageKeys[currentIdx]);
        var position = 0;
        textTweenDisposable = FrameStreams.Interval(TypingInterval).Subscribe(_ => UpdateShowingText(message, ++position));
    }

    /// <summary>The untyped rest is drawn transparent, so that no word jumps to another line as it grows.</summary>
    private void UpdateShowingText(string message, int position)
    {
        if (position > message.Length)
            SkipTextTween();
        else
            SetText(message.Insert(position, "<color=#00000000>") + "</color>", MessageText);
    }

    private void SkipTextTween()
    {
        StopTyping();
        SetText(LocalizationManager.Localize(messageKeys![currentIdx]), MessageText);
        if (++currentIdx >= messageKeys.Length)
            SetSwitch(true, EndSwitch);
    }

    private void StopTyping()
    {
        textTweenDisposable?.Dispose();
        textTweenDisposable = null;
    }
}
