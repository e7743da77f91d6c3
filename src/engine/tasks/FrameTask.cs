namespace Overleap.Engine;

/// <summary>Awaitable waits that count on the frame loop and resume on the main thread.</summary>
public static class FrameTask
{
    static FrameTask() => StaticState.OnReset(() =>
    {
        UnobservedFailure = null;
        UsesWorkerThreads = true;
    });

    /// <summary>Hears the failure of a task that nobody awaits. With no handler the failure is logged.</summary>
    public static event Action<Exception>? UnobservedFailure;

    /// <summary>Off under a hand-stepped clock, which would outrun a worker and make runs differ.</summary>
    internal static bool UsesWorkerThreads { get; set; } = true;

    public static Task Delay(
        int milliseconds, bool ignoreTimeScale = false, FrameStage stage = FrameStage.Update, CancellationToken token = default) =>
        Delay(TimeSpan.FromMilliseconds(milliseconds), ignoreTimeScale, stage, token);

    public static Task Delay(
        TimeSpan time, bool ignoreTimeScale = false, FrameStage stage = FrameStage.Update, CancellationToken token = default) =>
        For(new Wait { Duration = time.TotalSeconds, IgnoresTimeScale = ignoreTimeScale, Stage = stage }, token);

    public static Task NextFrame(CancellationToken token = default) => For(Wait.NextFrame, token);

    public static Task WaitWhile(Func<bool> condition, CancellationToken token = default) => WaitUntil(() => !condition(), token);

    /// <summary>Does not yield when the condition already holds. A condition that throws fails the task.</summary>
    public static async Task WaitUntil(Func<bool> condition, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        if (condition())
            return;

        var completion = new TaskCompletionSource();
        await For(Wait.Until(IsOver), completion, token);

        bool IsOver()
        {
            try
            {
                return condition();
            }
            catch (Exception exception)
            {
                completion.TrySetException(exception);
                return true;
            }
        }
    }

    public static Task For(Wait wait, CancellationToken token = default) => For(wait, new TaskCompletionSource(), token);

    /// <summary>Does slow work that touches no engine object away from the main thread, and ends in a later frame.</summary>
    public static async Task<T> RunInBackground<T>(Func<T> work, CancellationToken token = default)
    {
        var running = UsesWorkerThreads ? Task.Run(work, token) : null;
        await NextFrame(token);
        return running is null ? work() : await running;
    }

    /// <inheritdoc cref="RunInBackground{T}"/>
    public static Task RunInBackground(Action work, CancellationToken token = default) => RunInBackground(() =>
    {
        work();
        return true;
    }, token);

    /// <summary>Lets a task run on by itself. Its failure is reported at once; its cancellation is silent.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            ReportUnobserved(exception);
        }
    }

    /// <summary>Fails with a <see cref="TimeoutException"/> when the task takes longer. The task itself runs on.</summary>
    public static async Task Timeout(this Task task, TimeSpan limit, bool ignoreTimeScale = true)
    {
        var expiry = new TaskCompletionSource();
        using (FrameLoop.Schedule(limit.TotalSeconds, ignoreTimeScale, expiry.SetResult))
            await Task.WhenAny(task, expiry.Task);

        if (!task.IsCompleted)
        {
            task.Forget();
            throw new TimeoutException($"No result within {limit.TotalSeconds} s");
        }

        await task;
    }

    /// <inheritdoc cref="Timeout(Task, TimeSpan, bool)"/>
    public static async Task<T> Timeout<T>(this Task<T> task, TimeSpan limit, bool ignoreTimeScale = true)
    {
        await ((Task)task).Timeout(limit, ignoreTimeScale);
        return await task;
    }

    internal static void ReportUnobserved(Exception exception)
    {
        if (exception is not OperationCanceledException)
            (UnobservedFailure ?? Log.Exception)(exception);
    }

    private static Task For(Wait wait, TaskCompletionSource completion, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return Task.FromCanceled(token);

        CancellationTokenRegistration cancellation = default;
        var scheduled = FrameLoop.Schedule(wait, () =>
        {
            cancellation.Dispose();
            completion.TrySetResult();
        });
        cancellation = token.UnsafeRegister(_ =>
        {
            scheduled.Dispose();
            completion.TrySetCanceled(token);
        }, null);
        return completion.Task;
    }
}
