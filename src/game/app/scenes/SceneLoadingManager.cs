using System.Collections;

/// <summary>Switches scenes behind the loading scene, and announces each stage of the switch.</summary>
public class SceneLoadingManager : Singleton<SceneLoadingManager>
{
    public const string LoadingScenePath = "Scenes/LoadingScene";

    /// <summary>True from the request of a switch until the old scenes are gone. No singleton is created meanwhile.</summary>
    public static bool sceneUnloading;

    /// <summary>False from the request of a switch until its last step.</summary>
    public static bool sceneLoaded = true;

    /// <summary>Objects that the next switch destroys.</summary>
    public readonly List<SceneObject> unloadList = [];

    static SceneLoadingManager() => StaticState.OnReset(() => (sceneUnloading, sceneLoaded) = (false, true));

    /// <summary>The previous scenes are unloaded.</summary>
    public event EventHandler<SceneLoadingEventArgs>? PreviosuSceneUnloaded;

    /// <summary>The target scene is loaded and active.</summary>
    public event EventHandler<SceneLoadingEventArgs>? SceneLoaded;

    /// <summary>The target scene, whichever it is, has had its first frame.</summary>
    public event EventHandler<SceneLoadingEventArgs>? StageLoaded;

    /// <summary>The loading scene is gone and the switch is over.</summary>
    public event EventHandler<SceneLoadingEventArgs>? LoadingSceneUnloaded;

    public static bool applicationQuiting => Application.IsQuitting;

    /// <summary>The scene that the last switch made active; null if its target did not exist.</summary>
    public Scene? currentScene { get; private set; }

    /// <summary>The target of the latest switch.</summary>
    public string sceneName { get; private set; } = "";

    public static void CreateInstance() => _ = Instance;

    /// <summary>Starts a switch and returns at once. A request made while old scenes are still unloading is dropped.</summary>
    /// <returns>
    /// None for a dropped request; else a task that is true when the target has had its first frame and false when the switch ends
    /// before that.
    /// </returns>
    public Task<bool>? LoadScene(string sceneName, Dictionary<string, object>? data = null)
    {
        if (sceneUnloading)
            return null;

        sceneUnloading = true;
        sceneLoaded = false;
        this.sceneName = sceneName;
        var started = new TaskCompletionSource<bool>();
        StartRoutine(Switch(sceneName, data, started)).WhenDone(() => started.TrySetResult(false));
        return started.Task;
    }

    public bool IsSceneExist(string sceneName) => Scenes.Paths.Contains(sceneName);

    /// <summary>Treats a scene that was loaded by other means as the target of a switch.</summary>
    public void DebugSceneLoaded(Scene scene, Dictionary<string, object>? data) => OnSceneLoaded(scene, sceneName, data);

    protected override void OnCreate()
    {
        base.OnCreate();
        currentScene = Scenes.Active;
    }

    protected override SingletonLifeCycleType GetSingletonLifeCycleType() => SingletonLifeCycleType.LiveForever;

    // The target and its data are arguments because a second switch may start while this one is still loading.
    private IEnumerator Switch(string target, Dictionary<string, object>? data, TaskCompletionSource<bool> started)
    {
        yield return Scenes.LoadAsync(LoadingScenePath, LoadMode.Additive);
        foreach (var scene in Scenes.Loaded.Where(scene => scene.Path != LoadingScenePath).ToArray())
            yield return Scenes.UnloadAsync(scene);

        DestroyMarkedObjects();
        PreviosuSceneUnloaded?.Invoke(this, new SceneLoadingEventArgs(target));
        sceneUnloading = false;

        yield return Scenes.LoadAsync(target, LoadMode.Additive);
        var shortName = target.GetLast('/');
        Log.Info("OnSceneLoaded:" + shortName);
        OnSceneLoaded(Scenes.Find(shortName), target, data);

        yield return null;
        StageLoaded.SafeInvoke(this, new SceneLoadingEventArgs(target));
        started.TrySetResult(true);

        yield return Scenes.UnloadAsync(LoadingScenePath);
        LoadingSceneUnloaded.SafeInvoke(this, new SceneLoadingEventArgs(LoadingScenePath));
        sceneLoaded = true;
    }

    // At once, so that their teardown runs while no singleton can be created.
    private void DestroyMarkedObjects()
    {
        foreach (var marked in unloadList)
            marked.OrNone()?.DestroyNow();
        unloadList.Clear();
    }

    private void OnSceneLoaded(Scene? scene, string target, Dictionary<string, object>? data)
    {
        if (scene is null)
            Log.Error("Scene " + target + " is invalid");
        else if (scene.IsLoaded)
            Scenes.Active = scene;

        currentScene = scene;
        SceneLoaded?.Invoke(this, new SceneLoadingEventArgs(target));
        if (scene is null || data is null)
            return;

        foreach (var receiver in scene.Roots.SelectMany(root => root.Components).OfType<ISceneDataReceiver>().ToArray())
            receiver.ReceiveSceneData(data);
    }

    public class SceneLoadingEventArgs(string targetSceneName) : EventArgs
    {
        public readonly string targetSceneName = targetSceneName;
    }
}
