namespace Pemberlux.Halvex;

/// <summary>Runs jobs queued from any thread on the main thread, at its next frame update.</summary>
public class HalvexDispatcher : Component
{
    private static readonly Lock gate = new();
    private static HalvexDispatcher? instance;
    private static volatile bool _jobsWaiting;
    private static List<Action> _waiting = [];
    private static List<Action> _executing = [];

    static HalvexDispatcher() => StaticState.OnReset(() =>
    {
        instance = null;
        _jobsWaiting = false;
        _waiting.Clear();
    });

    public static void Initialize()
    {
        if (instance.IsAlive())
            return;

        var host = new SceneObject("HalvexDispatcher");
        instance = host.AddComponent<HalvexDispatcher>();
        host.KeepAcrossScenes();
    }

    public static void RunOnMainThread(Action job)
    {
        if (!instance.IsAlive())
            Log.Error("[HalvexDispatcher] Please run Initialize() before calling RunOnMainThread");

        lock (gate)
        {
            _waiting.Add(job);
            _jobsWaiting = true;
        }
    }

    protected override void OnUpdate()
    {
        if (!_jobsWaiting)
            return;

        lock (gate)
        {
            (_waiting, _executing) = (_executing, _waiting);
            _jobsWaiting = false;
        }

        try
        {
            foreach (var job in _executing)
                job();
        }
        finally
        {
            // A job that throws costs the rest of its batch, but no job may run twice.
            _executing.Clear();
        }
    }
}
