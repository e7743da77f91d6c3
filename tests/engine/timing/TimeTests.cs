/*
 * Checks that a five-second stall is cut to the maximum frame time before the time scale applies.
 */
namespace Overleap.Engine.Tests;

public sealed class TimeTests
{
    [Fact]
    public void A_stall_counts_as_one_short_frame_and_the_smoothed_time_eases_towards_it()
    {
        using var host = new HeadlessHost();
        Time.Scale = 2;
        host.Step(10);
        var smoothBefore = Time.SmoothDeltaTime;

        host.Step(seconds: 5);

        Assert.Equal((Time.MaxDeltaTime, 2 * Time.MaxDeltaTime), (Time.UnscaledDeltaTime, Time.DeltaTime));
        Assert.Equal(10 * HeadlessHost.FrameSeconds + Time.MaxDeltaTime, Time.UnscaledNow, 0.0001f);
        Assert.Equal(2 * Time.UnscaledNow, Time.Now, 0.0001f);
        // The smoothed time must move, but stay short of the stalled frame's own time.
        Assert.InRange(Time.SmoothDeltaTime, smoothBefore + 0.001f, Time.DeltaTime - 0.001f);
    }
}
