namespace Overleap.Engine;

public enum LoadMode
{
    /// <summary>Unloads every other scene first.</summary>
    Single,
    Additive,
}

/// <summary>Loads and unloads scenes. Each request is carried out at the end of a frame, in the order asked.</summary>
public static class Scenes
{
    private static readonly List<Scene> loaded = [];
    private static readonly Queue<(Action Work, Operation Operation)> pending = new();
    private static Scene? active;
    private static Scene? waking;

    static Scenes() => StaticState.OnReset(() =>
    {
        loaded.Clear();
        pending.Clear();
        Persistent.RootList.Clear();
        active = waking = null;
    });

    /// <summary>The loaded scenes, oldest first. Objects kept across scenes are in none of them.</summary>
    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene that new objects join. While none is loaded an empty one is made.</summary>
    public static Scene Active
    {
        get => active ??= loaded.FirstOrDefault() ?? Open("Untitled");
        set => active = value.IsLoaded ? value : throw new ArgumentException($"The scene {value} is not loaded", nameof(value));
    }

    /// <summary>The paths of all scenes that can be loaded.</summary>
    public static IReadOnlyList<string> Paths => [.. AssetStore.PathsOf(SceneAsset.Kind)];

    internal static Scene Persistent { get; } = new("Persistent");

    internal static Scene HomeOfNewObjects => waking ?? Active;

    internal static IEnumerable<SceneObject> AllRoots => loaded.Prepend(Persistent).SelectMany(scene => scene.RootList);

    /// <summary>The loaded scene of that name or path.</summary>
    public static Scene? Find(string name) => loaded.FindLast(scene => scene.Name == name || scene.Path == name);

    public static void Load(string path) => LoadAsync(path, LoadMode.Single);

    /// <summary>Ends after the scene's creation hooks and before its first-frame hooks. An unknown scene is logged.</summary>
    public static Operation LoadAsync(string path, LoadMode mode) => Request(() => LoadNow(path, mode));

    public static Operation UnloadAsync(Scene scene) => Request(() => Unload(scene));

    public static Operation UnloadAsync(string name) => Request(() => Unload(Find(name)));

    /// <summary>Loads inside the call, for a host that is between frames.</summary>
    public static void LoadNow(string path, LoadMode mode = LoadMode.Single)
    {
        if (AssetStore.Find<SceneAsset>(path) is not { } asset)
        {
            Log.Error($"The scene \"{path}\" does not exist");
            return;
        }

        var roots = asset.BuildRoots();
        while (mode == LoadMode.Single && loaded.Count > 0)
            Unload(loaded[0]);

        Time.RestartSceneClock();
        Wake(Open(path), roots);
    }

    internal static void RunOperations()
    {
        // What these operations' continuations ask for waits until the next frame.
        for (var left = pending.Count; left > 0; left--)
        {
            var (work, operation) = pending.Dequeue();
            Log.Guard(work);
            operation.Complete();
            EngineObject.DestroyCondemned();
            ComponentSchedule.StartNewcomers();
        }
    }

    internal static void DestroyEverything()
    {
        foreach (var scene in loaded.ToArray())
            Unload(scene);
        Persistent.DestroyRoots();
    }

    private static Operation Request(Action work)
    {
        var operation = new Operation();
        pending.Enqueue((work, operation));
        return operation;
    }

    private static Scene Open(string path)
    {
        loaded.Add(new Scene(path));
        return loaded[^1];
    }

    private static void Wake(Scene scene, SceneObject[] roots)
    {
        var components = new List<Component>();
        foreach (var root in roots)
        {
            root.BecomeRootOf(scene);
            root.UpdateActiveFlags(components);
        }

        // A creation hook may itself load a scene.
        var outer = waking;
        waking = scene;
        SceneObject.RunActivityHooks(components);
        waking = outer;
    }

    private static void Unload(Scene? scene)
    {
        if (scene is null)
            return;

        scene.DestroyRoots();
        loaded.Remove(scene);
        if (active == scene)
            active = null;
    }
}
