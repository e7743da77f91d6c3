/// <summary>The base of managers that are components. One is placed in a scene, or else created on first request.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    static Singleton() => StaticState.OnReset(() => _instance = null);

    /// <summary>
    /// The manager, found or created on demand. While the application quits or a scene unloads this can be null or a destroyed manager,
    /// so teardown code tests <see cref="Exists"/> first.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (AppController.ApplicationQuiting || SceneLoadingManager.sceneUnloading)
                return _instance!;

            lock (_lock)
            {
                if (!Exists)
                    FindOrCreate().SingletonInitialize();
                return _instance!;
            }
        }
    }

    /// <summary>Whether a live manager is registered. Never searches and never creates.</summary>
    public static bool Exists => _instance.IsAlive();

    /// <summary>Destroys the manager's whole object at once.</summary>
    public new virtual void Destroy()
    {
        SceneObject.DestroyNow();
        if (_instance == this)
            _instance = null;
    }

    /// <summary>Registers the manager. An override calls this first, and goes on even when this condemns it as a duplicate.</summary>
    protected override void OnCreate()
    {
        if (!Exists)
        {
            _instance = (T)this;
            SingletonInitialize();
        }
        else if (_instance != this)
        {
            Log.Error("Duplicate singleton : " + SceneObject.Name);
            SceneObject.Destroy();
        }
    }

    /// <summary>One-time set-up, run when the manager is registered.</summary>
    protected virtual void SingletonInitialize()
    {
    }

    protected virtual SingletonLifeCycleType GetSingletonLifeCycleType() => SingletonLifeCycleType.LiveSceneOnly;

    private static T FindOrCreate()
    {
        if (SceneObject.FindAny<T>() is { } found)
            return Register(found);

        // The object stays inactive until the manager is registered, so that its creation hook does not register it as well.
        var owner = new SceneObject("~" + typeof(T).FullName);
        owner.SetActive(false);
        var created = Register(owner.AddComponent<T>());
        owner.SetActive(true);
        return created;
    }

    private static T Register(T manager)
    {
        _instance = manager;
        if (manager.GetSingletonLifeCycleType() == SingletonLifeCycleType.LiveForever)
            manager.Transform.Root.SceneObject.KeepAcrossScenes();
        return manager;
    }
}
