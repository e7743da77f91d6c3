using System.Diagnostics;

namespace Overleap.Desktop;

/// <summary>Holds the frame rate down where the display does not, and measures the time between frames.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrame;
    private double nextFrame;

    private double Now => clock.Elapsed.TotalSeconds;

    /// <summary>The seconds since the last call.</summary>
    public float MeasureFrame()
    {
        var previous = lastFrame;
        lastFrame = Now;
        return (float)(lastFrame - previous);
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counted from when the last frame was due, so that the roughness of sleep evens out; a late frame is not made up for.
        var now = Now;
        nextFrame = Math.Max(nextFrame + 1.0 / framesPerSecond, now);
        Thread.Sleep((int)((nextFrame - now) * 1000));
    }
}
