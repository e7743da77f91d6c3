/// <summary>Flips through a list of sprites, with a range of them that may repeat.</summary>
public class SpriteEffectPlayer : EffectPlayer
{
    public Sprite[] sprites = [];

    /// <summary>0 or 1 plays the list once. More repeats the range so often and ends there; below 0 repeats it for ever.</summary>
    public int loop = 1;

    public int loopStart;
    public int loopEnd;
    public float frameInterval = 0.1f;

    /// <summary>Runs through the frames again and again without being played, for a look at them.</summary>
    public bool demoplay;

    private int loopCount;
    private int currentFrame;
    private float totalTime;

    private SpriteRenderer spriteRenderer => field ??= GetComponent<SpriteRenderer>()!;

    public override void Stop()
    {
        base.Stop();
        OnStop();
    }

    protected override void PlayAfterDelay()
    {
        base.PlayAfterDelay();
        (currentFrame, loopCount) = (0, 0);
        ShowFrame();

        // Among the play's timers, so that no way of stopping leaves it running into the next use.
        disposables.Add(FrameStreams.Interval(TimeSpan.FromSeconds(frameInterval)).Subscribe(OnNext, OnError, OnComleted));
    }

    protected override void OnUpdate()
    {
        if (!demoplay)
            return;

        totalTime += Time.DeltaTime;
        if (totalTime <= frameInterval)
            return;

        totalTime -= frameInterval;
        UpdateFrameNumber();
        if (currentFrame >= sprites.Length)
            (currentFrame, loopCount) = (0, 0);
        ShowFrame();
    }

    private void OnNext(long tick)
    {
        if (stopped)
            return;

        UpdateFrameNumber();
        if (currentFrame >= sprites.Length)
            Stop();
        else
            ShowFrame();
    }

    private void OnError(Exception error) => Stop();

    private void OnComleted() => Stop();

    private void UpdateFrameNumber()
    {
        var repeats = loop is not (0 or 1);
        if (repeats && loopCount == loop)
        {
            currentFrame = sprites.Length;
            return;
        }

        currentFrame++;
        if (!repeats || currentFrame <= loopEnd)
            return;

        currentFrame = loopStart;
        if (loop > 0)
            loopCount++;
    }

    private void ShowFrame() => spriteRenderer.Sprite = sprites.ElementAtOrDefault(currentFrame);
}
