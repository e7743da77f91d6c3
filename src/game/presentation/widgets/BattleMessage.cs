/// <summary>One line of the <see cref="BattleMessageBox"/>.</summary>
public class BattleMessage : Component
{
    public Text? text;
    public Image? image;

    /// <summary>The picture of each message; a line with an image needs one for every message.</summary>
    public Dictionary<string, Sprite> spriteDict = [];

    public Button? button;
    public float appearDuration = 0.2f;

    /// <summary>The rectangle that slides in.</summary>
    public RectTransform tweenTransform = null!;

    private Graphic[] graphics = [];
    private Vector3 position;
    private CancellationTokenSource cts = new();

    public BattleMessageBox.BattleMessageData? data { get; private set; }

    public void SetData(BattleMessageBox.BattleMessageData message)
    {
        data = message;
        text?.Value = message.msg;
        image?.Sprite = spriteDict[message.msg];
        image?.SetNativeSize();
        button?.SceneObject.SetActive(message.buttonType != BattleMessageButtonType.None);
        button?.Clicked.RemoveAllListeners();
    }

    public void Appear()
    {
        // A line that is reused while it fades must not go on fading.
        foreach (var graphic in graphics)
        {
            graphic.KillTweens();
            graphic.Color = graphic.Color.WithAlpha(1);
        }

        tweenTransform.KillTweens();
        tweenTransform.LocalPosition = position with { X = position.X + tweenTransform.Rect.Width };
        tweenTransform.TweenLocalPositionX(position.X, appearDuration);
    }

    /// <summary>Waits, then fades the line. It is cancelled when the line is disabled.</summary>
    public async Task FadeOutCountdown(float waitSeconds, float fadeSeconds, float targetAlpha)
    {
        var token = cts.Token;
        await FrameTask.Delay(TimeSpan.FromSeconds(waitSeconds), token: token);
        foreach (var graphic in graphics)
        {
            graphic.TweenAlpha(targetAlpha, fadeSeconds);
        }

        await FrameTask.Delay(TimeSpan.FromSeconds(fadeSeconds), token: token);
    }

    protected override void OnCreate()
    {
        graphics = GetComponentsInChildren<Graphic>(includeInactive: true);
        position = tweenTransform.LocalPosition;
    }

    protected override void OnDisable()
    {
        cts.Cancel();
        cts = new();
    }
}
