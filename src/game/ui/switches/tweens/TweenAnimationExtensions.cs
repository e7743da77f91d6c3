namespace Pemberlux.UI;

/// <summary>What the tween switches do to their animations.</summary>
internal static class TweenAnimationExtensions
{
    /// <summary>Starts the animation afresh with another duration.</summary>
    public static void SetDuration(this TweenAnimation animation, float duration)
    {
        animation.duration = duration;
        animation.Rewind();
        animation.Kill();
        animation.CreateTween();
    }

    public static void Stop(this TweenAnimation animation, bool rewind)
    {
        animation.Pause();
        if (rewind)
            animation.Rewind();
    }
}
