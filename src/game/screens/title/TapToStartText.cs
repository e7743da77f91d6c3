/// <summary>Fades a text in and out for as long as the component is enabled.</summary>
public class TapToStartText : Component
{
    /// <summary>The text on its own object unless another is given.</summary>
    public Text? text;

    /// <summary>True while the pulse runs.</summary>
    public bool isOn;

    /// <summary>Seconds of one fade.</summary>
    public float duration = 1.5f;

    /// <summary>Seconds for which the text stays invisible at first.</summary>
    public float delay = 1.5f;

    private readonly CompositeDisposable disposable = [];

    public void TweenSoftFade()
    {
        var pulsing = text!;
        pulsing.KillTweens();
        pulsing.TweenAlpha(1f, duration).From(0f).WithDelay(delay).WithLoops(-1, LoopType.Yoyo);
        disposable.Add(Disposable.Create(() => pulsing.KillTweens()));
    }

    protected override void OnEnable()
    {
        disposable.Clear();
        text = text.OrNone() ?? GetComponent<Text>();
        isOn = true;
        TweenSoftFade();
    }

    protected override void OnDisable()
    {
        disposable.Clear();
        isOn = false;
    }
}
