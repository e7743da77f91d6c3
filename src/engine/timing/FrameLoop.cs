namespace Overleap.Engine;

/// <summary>Runs one frame at a time. A host calls <see cref="Step"/> with the time that passed, from the real clock or by hand.</summary>
public static class FrameLoop
{
    private const int DefaultFrameRate = 60;
    private const int StageCount = (int)FrameStage.Layout + 1;

    private static readonly List<Action>[] systems = [.. Enumerable.Range(0, StageCount).Select(_ => new List<Action>())];
    private static readonly WaitQueue[] waits = [.. Enumerable.Range(0, StageCount).Select(_ => new WaitQueue())];
    private static FrameContext context = new();

    static FrameLoop() => StaticState.OnReset(() =>
    {
        TargetFrameRate = DefaultFrameRate;
        context = new FrameContext();
        foreach (var queue in waits)
            queue.Clear();
    });

    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>Makes awaits on this thread resume in the frame loop. A host calls it before it runs any game code.</summary>
    public static void AdoptThread() => SynchronizationContext.SetSynchronizationContext(context);

    /// <summary>Adds an engine system for the life of the process. Call it once, from a static constructor.</summary>
    public static void Register(FrameStage stage, Action system) => systems[(int)stage].Add(system);

    /// <summary>Runs an action once a time has passed, at the earliest in the next frame. Dispose the result to call it off.</summary>
    public static IDisposable Schedule(double seconds, bool ignoreTimeScale, Action action, FrameStage stage = FrameStage.Update) =>
        Schedule(new Wait { Duration = seconds, IgnoresTimeScale = ignoreTimeScale, Stage = stage }, action);

    public static IDisposable Schedule(Wait wait, Action action) => waits[(int)wait.Stage].Add(wait, action);

    public static void Step(float elapsedSeconds)
    {
        AdoptThread();
        Time.Advance(elapsedSeconds);
        Settle();
        for (var stage = FrameStage.Input; stage <= FrameStage.Layout; stage++)
        {
            RunBuiltInWork(stage);
            var stageSystems = systems[(int)stage];
            for (var i = 0; i < stageSystems.Count; i++)
                Log.Guard(stageSystems[i]);
            waits[(int)stage].ResumeDue();
            Settle();
        }
    }

    private static void RunBuiltInWork(FrameStage stage)
    {
        switch (stage)
        {
            case FrameStage.Input:
                Log.Guard(PointerInput.StartFrame);
                break;
            case FrameStage.Update:
                ComponentSchedule.Update();
                break;
            case FrameStage.LateUpdate:
                ComponentSchedule.LateUpdate();
                break;
            case FrameStage.EndOfFrame:
                EngineObject.DestroyCondemned();
                Scenes.RunOperations();
                break;
            case FrameStage.Layout:
                // What the end of the frame itself destroyed must not be drawn either.
                EngineObject.DestroyCondemned();
                Log.Guard(Layout.UpdateNow);
                break;
        }
    }

    /// <summary>Runs between stages, so that nothing is updated or drawn before its first-frame hook.</summary>
    private static void Settle()
    {
        context.RunPosted();
        ComponentSchedule.StartNewcomers();
    }
}
