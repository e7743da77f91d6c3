using System.Collections;

public class TimingTests
{
    [Fact]
    public void A_timer_ticks_only_once_its_interval_is_exceeded()
    {
        using var host = new HeadlessHost();
        var ticks = 0;
        var timer = Timer.StartSimpleTimer(() => ticks++, 0.125f);

        host.Step(2, seconds: 0.0625f);
        Assert.Equal((0, true), (ticks, timer.Active));
        host.Step(5, seconds: 0.0625f);
        Assert.Equal((1, false), (ticks, timer.Active));
    }

    [Theory]
    [InlineData(1, 2, 0, 3, false)]
    [InlineData(1, -1, 0, 4, true)]
    [InlineData(1, -1, 2, 2, true)]
    [InlineData(0, -1, 0, 1, false)]
    public void One_long_frame_gives_every_tick_that_is_due(float interval, int repeatCount, float delay, int ticks, bool runsOn)
    {
        var timer = new Timer { Interval = interval, RepeatCount = repeatCount, Delay = delay };

        Assert.Equal((runsOn, ticks), (timer.Update(4.5f), timer.ElapsedCount));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(float.Epsilon, false)]
    [InlineData(0.001f, true)]
    public void A_timer_for_ever_needs_an_interval_that_can_be_told_from_zero(float interval, bool starts)
    {
        using var host = new HeadlessHost();

        var timer = Timer.StartSimpleTimerForever(null, interval);

        Assert.Equal(starts, timer is { Active: true });
    }

    [Fact]
    public void Only_the_constructors_hold_an_interval_to_its_shortest()
    {
        using var host = new HeadlessHost();

        Assert.Equal((0.02f, 0.01f), (new Timer(0.01f).Interval, Timer.StartSimpleTimer(null, 0.01f).Interval));
    }

    [Fact]
    public void A_timer_started_again_right_after_all_are_stopped_is_the_only_one_to_run_on()
    {
        using var host = new HeadlessHost();
        var heard = new HashSet<string>();
        var kept = Timer.StartSimpleTimerForever(() => heard.Add("kept"), 0.1f)!;
        var stopped = Timer.StartSimpleTimerForever(() => heard.Add("stopped"), 0.1f)!;
        host.Step();

        TimerManager.Instance.StopAllTimers();
        kept.Start();
        host.Advance(0.5f);

        Assert.Equal(["kept"], heard);
        Assert.Equal((true, false), (kept.Active, stopped.Active));
    }

    [Fact]
    public void A_timer_started_after_any_number_of_stops_keeps_running()
    {
        using var host = new HeadlessHost();
        var timer = new Timer(0.1f);
        var completions = 0;
        timer.AsObservable().Subscribe(_ =>
        {
            if (++completions == 3)
                return;
            timer.Stop();
            timer.Restart();
        });

        timer.Start();
        timer.Stop();
        timer.Stop();
        timer.Start();
        host.Advance(1);

        Assert.Equal(3, completions);
    }

    [Fact]
    public void A_stopped_timer_never_completes_and_a_failing_one_spares_the_others()
    {
        using var host = new HeadlessHost();
        host.ExpectError("Timer error: broken");
        var heard = new List<string>();
        Timer.StartSimpleTimer(() => throw new InvalidOperationException("broken"), 0.1f);
        Timer? stopped = null;
        Timer.StartSimpleTimer(() =>
        {
            heard.Add("stopper");
            stopped!.Stop();
        }, 0.1f);
        stopped = Timer.StartSimpleTimer(() => heard.Add("stopped"), 0.1f);
        stopped.TimerComplete += _ => heard.Add("completed");

        host.Advance(0.5f);

        Assert.Equal(["stopper"], heard);
    }

    [Fact]
    public void Timers_can_be_started_and_stopped_while_a_scene_unloads()
    {
        using var host = new HeadlessHost();
        SceneLoadingManager.sceneUnloading = true;

        var timer = Timer.StartSimpleTimer(null, 1);
        Assert.False(timer.Active);
        timer.Stop();

        Assert.False(TimerManager.Exists);
    }

    [Fact]
    public void A_components_delay_is_cancelled_with_its_object()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("Owner").Transform;
        var (shortWait, longWait) = (owner.Delay(100), owner.Delay(500));

        host.Advance(0.2f);
        owner.SceneObject.DestroyNow();

        Assert.True(shortWait.IsCompletedSuccessfully);
        Assert.True(longWait.IsCanceled);
    }

    [Fact]
    public void Restarting_a_wrapped_routine_finishes_only_the_fresh_run()
    {
        using var host = new HeadlessHost();
        var wrapper = new RoutineWrapper(new SceneObject("Owner").Transform, Nap);
        var finishes = 0;
        wrapper.RoutineFinished += _ => finishes++;

        wrapper.StartRoutine();
        wrapper.StartRoutine();
        Assert.True(wrapper.running);
        host.Advance(1);

        Assert.Equal((1, false), (finishes, wrapper.running));

        static IEnumerator Nap()
        {
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void Turning_the_screen_is_announced_once()
    {
        using var host = new HeadlessHost();
        var changes = 0;
        DeviceOrientationListener.Instance.DeviceOrientationChanged += (_, _) => changes++;
        host.Step();

        Screen.Resize(960, 540);
        host.Advance(3);

        Assert.Equal(1, changes);
    }

    [Theory]
    [InlineData(0.125f, new[] { 0, 0.5f, 1, 1.5f })]
    [InlineData(0, new[] { 1f, 1 })]
    public void A_lerp_runs_one_frame_past_its_end(float duration, float[] expected)
    {
        using var host = new HeadlessHost();
        var progress = new List<float>();
        ObservableUtil.IntervalLerp(duration, progress.Add);

        host.Step(10, seconds: 0.0625f);

        Assert.Equal(expected, progress);
    }
}
