/*
 * Checks how streams of values behave when awaited, when driven by frames, timers and intervals,
 * and when a subscriber fails. Each test creates a HeadlessHost, subscribes, moves time by hand
 * with Step (frames) or Advance (seconds), and then compares what the subscribers noted in a local
 * list or counter. Time stands still between those calls, so the expected order and counts can be
 * worked out exactly.
 */
namespace Overleap.Engine.Tests;

public class FrameStreamTests
{
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    [Fact]
    public void Awaiting_a_stream_resumes_inside_the_call_that_emits()
    {
        using var host = new HeadlessHost();
        var stream = new Subject<int>();
        var heard = new List<int>();
        Listen().Forget();

        // Listen has already run up to its first await, so OnNext resumes it synchronously and the
        // value is in the list before OnNext returns. It then awaits again, which is how it
        // catches the 2.
        stream.OnNext(1);
        Assert.Equal([1], heard);
        stream.OnNext(2);
        Assert.Equal([1, 2], heard);
        Assert.False(stream.HasObservers);

        async Task Listen()
        {
            heard.Add(await stream.NextAsync());
            heard.Add(await stream.NextAsync());
        }
    }

    [Fact]
    public void A_wait_ends_with_its_token_or_its_stream()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("Owner");
        var stream = new Subject<int>();
        var wait = stream.NextAsync(owner.DestroyToken);

        owner.DestroyNow();

        Assert.True(wait.IsCanceled);
        Assert.False(stream.HasObservers);
        // A stream that completes without a value cancels the wait, while one that fails passes
        // its error on.
        Assert.True(Observable.Empty<int>().NextAsync().IsCanceled);
        Assert.True(Observable.Throw<int>(new IOException()).NextAsync().IsFaulted);
        // A property hands over its current value on subscription, so the wait needs no frame and
        // fits a limit of zero seconds.
        Assert.Equal(7, host.Run(new ReactiveProperty<int>(7).NextAsync(), limitSeconds: 0));
    }

    [Fact]
    public void Frame_streams_run_in_stage_order_until_their_owner_is_destroyed()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("Owner");
        var heard = new List<string>();
        // Late is subscribed before update on purpose: the expected order then comes from the
        // frame stage and not from the order of subscription.
        FrameStreams.EveryLateUpdate().Subscribe(n => heard.Add($"late {n}")).AddTo(owner.Transform);
        FrameStreams.EveryUpdate().Subscribe(n => heard.Add($"update {n}")).AddTo(owner);

        host.Step(2);
        owner.DestroyNow();
        // Tying a subscription to an owner that is already destroyed ends it at once, so the next
        // step adds nothing.
        FrameStreams.EveryUpdate().Subscribe(_ => heard.Add("too late")).AddTo(owner);
        host.Step();

        Assert.Equal(["update 0", "late 0", "update 1", "late 1"], heard);
    }

    [Fact]
    public void Only_real_time_timers_run_while_the_game_is_paused_and_none_fires_in_the_starting_call()
    {
        using var host = new HeadlessHost();
        var heard = new List<string>();
        FrameStreams.Timer(Second).Subscribe(_ => heard.Add("scaled"));
        FrameStreams.Timer(Second, ignoreTimeScale: true).Subscribe(_ => heard.Add("real"));
        FrameStreams.Timer(TimeSpan.Zero, ignoreTimeScale: true).Subscribe(_ => heard.Add("zero"));
        Assert.Empty(heard);

        Time.Scale = 0;
        host.Advance(2);
        Assert.Equal(["zero", "real"], heard);

        Time.Scale = 4;
        // 0.3 real seconds at scale 4 make 1.2 game seconds, enough for the one-second scaled
        // timer that stood still at scale 0.
        host.Advance(0.3f);
        Assert.Equal(["zero", "real", "scaled"], heard);
    }

    [Fact]
    public void An_interval_does_not_drift_and_stops_when_disposed()
    {
        using var host = new HeadlessHost();
        var ticks = 0;
        // 4.02 s hold 100 whole intervals of 40 ms. Restarting the wait at each tick would round
        // it up to three frames of 1/60 s, or 50 ms, and give about 80 ticks.
        using (FrameStreams.Interval(TimeSpan.FromMilliseconds(40)).Subscribe(_ => ticks++))
            host.Advance(4.02f);
        host.Advance(1);

        Assert.Equal(100, ticks);
    }

    [Fact]
    public void A_subscriber_that_throws_is_logged_and_disturbs_nobody()
    {
        using var host = new HeadlessHost();
        var frames = 0;
        foreach (var (name, stream) in new[]
        {
            ("frame", FrameStreams.EveryUpdate()),
            ("timer", FrameStreams.Timer(Second / 2)),
            ("interval", FrameStreams.Interval(Second / 2)),
        })
        {
            host.ExpectError($"broken {name}");
            stream.Subscribe(_ => throw new InvalidOperationException($"broken {name}"));
        }

        // This counter subscribes after the broken streams, so an exception that escaped from one
        // of them would cost it frames. Sixty steps last one second, long enough for both
        // half-second streams to fire.
        FrameStreams.EveryUpdate().Subscribe(_ => frames++);
        host.Step(60);

        Assert.Equal(60, frames);
    }
}
