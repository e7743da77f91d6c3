/*
 * Checks waiting in game time, both with tasks (delays, conditions, timeouts, forgotten tasks) and
 * with routines written as iterators. Tests start a wait, step the HeadlessHost and look at what
 * has ended by then; host.Run instead steps until a task is over and rethrows its failure. A frame
 * of the host lasts 1/60 s, which the expected frame counts rely on.
 */
using System.Collections;

namespace Overleap.Engine.Tests;

public class FrameTaskTests
{
    [Fact]
    public void Delays_never_end_in_the_starting_call_and_those_of_one_frame_end_in_start_order()
    {
        using var host = new HeadlessHost();
        var ended = new List<int>();
        // 12, 0 and 5 ms are all shorter than a frame, so they end together in the first step, in
        // start order and not sorted by length. 500 ms take 30 frames, one more than the 29
        // stepped first.
        foreach (var milliseconds in new[] { 12, 0, 5, 500 })
            Wait(milliseconds).Forget();
        Assert.Empty(ended);

        host.Step(29);
        Assert.Equal([12, 0, 5], ended);
        host.Step();
        Assert.Equal(500, ended[^1]);

        async Task Wait(int milliseconds)
        {
            await FrameTask.Delay(milliseconds);
            ended.Add(milliseconds);
        }
    }

    /// <summary>
    /// At scale 4 a delay of 1000 ms passes in 250 real ms, which is 15 frames. A real delay takes
    /// 60 frames at either scale, even while the game stands still.
    /// </summary>
    [Theory]
    [InlineData(4, false, 15)]
    [InlineData(4, true, 60)]
    [InlineData(0, true, 60)]
    public void Only_scaled_delays_follow_the_time_scale(float scale, bool real, int frames)
    {
        using var host = new HeadlessHost();
        Time.Scale = scale;
        host.Run(FrameTask.Delay(1000, real));
        Assert.Equal(frames, Time.FrameCount);
    }

    [Fact]
    public void A_wait_on_something_true_does_not_yield_and_a_failing_condition_fails_the_wait()
    {
        using var host = new HeadlessHost();
        Assert.True(FrameTask.WaitUntil(() => true).IsCompletedSuccessfully);
        // The frame check holds the parse back for the first frames, so the condition fails in the
        // middle of the wait and not in the starting call.
        Assert.Throws<FormatException>(() => host.Run(FrameTask.WaitUntil(() => Time.FrameCount > 2 && int.Parse("x") > 0)));
        Assert.Throws<TimeoutException>(() => host.Run(FrameTask.Delay(2000).Timeout(TimeSpan.FromSeconds(1))));
    }

    [Fact]
    public void A_forgotten_failure_is_logged_at_once_and_a_destroyed_owner_cancels_silently()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject();
        var delay = FrameTask.Delay(500, token: owner.DestroyToken);
        delay.Forget();
        owner.DestroyNow();
        Assert.True(delay.IsCanceled);

        var completion = new TaskCompletionSource();
        completion.Task.Forget();
        completion.SetException(new IOException("lost"));
        // No step has run since the exception was set, so the log entry must have been written
        // inside SetException. The cancelled delay above left none, or Single would fail.
        Assert.Contains("lost", Assert.Single(host.UnexpectedErrors));
        host.ExpectError("lost");
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_nests_and_ends_its_await_when_the_object_is_deactivated()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject().AddComponent<HookRecorder>();
        var steps = "";
        var awaiting = Await(owner.StartRoutine(Outer()));
        Assert.Equal("ab", steps);

        // The nested wait ends after half a second and the outer routine goes on in the same
        // frame, adding "c" before it yields again.
        host.Advance(0.5f);
        Assert.Equal("abc", steps);

        // Deactivating the object ends the routine for good: its awaiter is released inside this
        // call, and "d" is never added.
        owner.SceneObject.SetActive(false);
        Assert.True(awaiting.IsCompleted);
        host.Step(2);
        Assert.Equal("abc", steps);

        static async Task Await(Routine routine) => await routine;

        IEnumerator Outer()
        {
            steps += "a";
            yield return Inner();
            steps += "c";
            yield return null;
            steps += "d";
        }

        IEnumerator Inner()
        {
            steps += "b";
            yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_routine_whose_condition_fails_ends_and_frees_whoever_waits_for_it()
    {
        using var host = new HeadlessHost();
        host.ExpectError(nameof(FormatException));
        var routine = new SceneObject().AddComponent<HookRecorder>().StartRoutine(Steps());

        host.Step(2);

        Assert.True(routine.IsDone);

        static IEnumerator Steps()
        {
            // The condition is false without parsing in frame 0, so StartRoutine returns normally
            // and the exception comes up in a later step.
            yield return Wait.Until(() => Time.FrameCount > 0 && int.Parse("x") > 0);
            Assert.Fail("The routine went on.");
        }
    }
}
