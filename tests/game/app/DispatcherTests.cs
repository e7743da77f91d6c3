/*
 * Checks how jobs handed to the dispatcher wait for a host frame and then run on the thread that
 * steps the host.
 */
using Pemberlux.Halvex;

public class DispatcherTests
{
    [Fact]
    public void Jobs_run_in_order_at_the_next_update_and_one_that_throws_drops_the_rest_of_its_batch()
    {
        using var host = new HeadlessHost();
        host.ExpectError("Please run Initialize()");
        host.ExpectError("job broke");
        var ran = new List<string>();

        // Queued before Initialize, this job logs an error but is kept for the first update.
        HalvexDispatcher.RunOnMainThread(() => ran.Add("early"));
        HalvexDispatcher.Initialize();
        HalvexDispatcher.RunOnMainThread(() => HalvexDispatcher.RunOnMainThread(() => ran.Add("nested")));
        HalvexDispatcher.RunOnMainThread(() => throw new InvalidOperationException("job broke"));
        HalvexDispatcher.RunOnMainThread(() => ran.Add("dropped"));

        host.Step();
        Assert.Equal(["early"], ran);
        // The nested job was queued while a batch was running, so it needs a later update.
        // "dropped" followed the throwing job in the same batch and stays lost however many frames
        // pass.
        host.Step(3);
        Assert.Equal(["early", "nested"], ran);
    }

    [Fact]
    public void Jobs_from_many_threads_each_run_once_on_the_main_thread()
    {
        using var host = new HeadlessHost();
        HalvexDispatcher.Initialize();
        var threads = new List<int>();

        // The plain list needs no lock, because the jobs add to it during the steps, one after
        // another on this thread.
        Parallel.For(0, 1000, _ => HalvexDispatcher.RunOnMainThread(() => threads.Add(Environment.CurrentManagedThreadId)));
        host.Step(2);

        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 1000), threads);
    }
}
