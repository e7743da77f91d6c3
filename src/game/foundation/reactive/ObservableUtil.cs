public static class ObservableUtil
{
    /// <summary>Reports the progress through a duration of game time once per frame. The last call goes beyond 1.</summary>
    public static IDisposable IntervalLerp(float duration, Action<float> lerpAction)
    {
        var run = true;
        var t = 0f;
        return FrameStreams.EveryUpdate().TakeWhile(_ => run).Subscribe(_ =>
        {
            lerpAction(duration == 0 ? 1 : t / duration);
            run = t <= duration;
            t += Time.DeltaTime;
        });
    }
}
