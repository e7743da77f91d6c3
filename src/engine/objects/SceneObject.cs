using System.Collections.Immutable;

namespace Overleap.Engine;

/// <summary>A named node of a scene: a transform, ordered children and components.</summary>
public sealed class SceneObject : SceneMember
{
    private const string DefaultName = "New Object";

    /// <summary>Empty lists for changes of activity, which idle clips make and whose hooks may make more.</summary>
    private static readonly Stack<List<Component>> spareLists = [];

    private Scene? rootScene;

    /// <summary>Makes an object under a parent, or at the top of the active scene.</summary>
    public SceneObject(string name = DefaultName, Transform? parent = null)
        : this(name, new Transform(), activeSelf: true) => Place(parent);

    /// <summary>Makes an object that is in no scene yet, so that none of its hooks run while it is put together.</summary>
    internal SceneObject(string name, Transform transform, bool activeSelf)
    {
        Name = name;
        ActiveSelf = activeSelf;
        Transform = transform;
        transform.SceneObject = this;
        Components = [transform];
    }

    public Transform Transform { get; }

    /// <summary>The transform first, then the others in the order they were added.</summary>
    public ImmutableArray<Component> Components { get; private set; }

    public int Layer { get; set; }

    /// <summary>None for the objects of a template.</summary>
    public Scene? Scene => Transform.Root.SceneObject.rootScene;

    public bool ActiveSelf { get; private set; }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from the start of its destruction, after which it keeps its place and its active flag.</summary>
    internal bool IsDying { get; private set; }

    internal override SceneObject Host => this;

    /// <summary>Makes an object for a canvas.</summary>
    public static SceneObject WithRect(string name, Transform? parent = null)
    {
        var created = new SceneObject(name, new RectTransform(), activeSelf: true);
        created.Place(parent);
        return created;
    }

    /// <summary>The first active object with that name, or at that path below an object of the path's first name.</summary>
    public static SceneObject? Find(string path, bool includeInactive = false)
    {
        var names = path.TrimStart('/').Split('/', 2);
        return FindAll<Transform>(includeInactive)
            .Where(start => start.Name == names[0] && (start.Parent is null || !path.StartsWith('/')))
            .Select(start => names.Length == 1 ? start : start.Find(names[1]))
            .FirstOrDefault(found => found is not null && (includeInactive || found.SceneObject.ActiveInHierarchy))?.SceneObject;
    }

    /// <summary>The first component of a type on any active object, woken or not.</summary>
    public static T? FindAny<T>() where T : class =>
        Scenes.AllRoots.Where(root => root.ActiveSelf).Select(root => root.GetComponentInChildren<T>())
            .FirstOrDefault(found => found is not null);

    public static T[] FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Scenes.AllRoots.Where(root => includeInactive || root.ActiveSelf))
            root.CollectComponents(found, includeInactive);
        return [.. found];
    }

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        component.SceneObject = this;
        Components = Components.Add(component);
        component.Refresh();
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDying)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Lets the object, with its whole root, survive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.BecomeRootOf(Scenes.Persistent);

    /// <summary>Moves the object's whole root into a scene, with which it is then unloaded.</summary>
    public void MoveToScene(Scene scene) => Transform.Root.SceneObject.BecomeRootOf(scene);

    /// <summary>Calls a method of that name on each component that has one, with the argument if it takes it.</summary>
    /// <returns>Whether any component had the method.</returns>
    public bool CallMethod(string methodName, object? argument = null)
    {
        var called = false;
        foreach (var component in Components)
            called |= NamedMethods.TryCall(component, methodName, argument);
        return called;
    }

    public override void DestroyNow() => DestroyTogether([this]);

    /// <summary>Disables the whole of the branches first, so that a disable hook finds its neighbours whole.</summary>
    internal static void DestroyTogether(SceneObject[] branches)
    {
        branches = Array.FindAll(branches, branch => !branch.IsDying);

        // What the hooks add to the branches goes too, in a further round.
        Component[] components = [];
        while (BeginDying(branches) is { Length: > 0 } round)
        {
            Array.ForEach(round, component => component.Run(Hook.Destroy));
            components = [.. components, .. round];
        }

        var objects = components.OfType<Transform>().Select(transform => transform.SceneObject).ToArray();
        SceneMember[] members = [.. objects, .. components];
        Array.ForEach(members, member => member.MarkDestroyed());
        Array.ForEach(objects, dead => (dead.ActiveInHierarchy, dead.Components) = (false, []));
        Array.ForEach(branches, branch => branch.Leave());

        Array.ForEach(members, member => member.EndLifetime());
        Array.ForEach(components, component => component.StopAllRoutines());
    }

    internal void Remove(Component component) => Components = Components.Remove(component);

    internal void Notify(Hook hook)
    {
        if (!ActiveInHierarchy || IsDying)
            return;

        foreach (var component in Components)
            component.Run(hook);
    }

    /// <summary>Puts a newly built object into the world, which wakes it.</summary>
    internal void Place(Transform? parent)
    {
        if (parent is null)
        {
            BecomeRootOf(Scenes.HomeOfNewObjects);
            RefreshActivity();
        }
        else
        {
            Transform.SetParent(parent, keepWorld: false);
        }
    }

    internal void BecomeRootOf(Scene? scene)
    {
        rootScene?.RootList.Remove(this);
        rootScene = scene;
        scene?.RootList.Add(this);
    }

    internal void RefreshActivity()
    {
        var changed = spareLists.TryPop(out var spare) ? spare : [];
        UpdateActiveFlags(changed);
        RunActivityHooks(changed);
        changed.Clear();
        spareLists.Push(changed);
    }

    /// <summary>Flags change for the whole branch before any hook runs, so that each hook sees the final state.</summary>
    internal void UpdateActiveFlags(List<Component> changed)
    {
        var active = ActiveSelf && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? rootScene is not null);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        changed.AddRange(Components.AsSpan());
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).SceneObject.UpdateActiveFlags(changed);
    }

    internal static void RunActivityHooks(List<Component> changed)
    {
        foreach (var component in changed)
        {
            component.Refresh();
            if (!component.SceneObject.ActiveInHierarchy)
                component.StopAllRoutines();
        }
    }

    /// <summary>Disables, and gives, the components of the branches whose destruction had not begun.</summary>
    private static Component[] BeginDying(SceneObject[] branches)
    {
        Component[] all = [.. branches.SelectMany(branch => branch.GetComponentsInChildren<Component>(includeInactive: true))];
        Array.ForEach(all, component => component.SceneObject.IsDying = true);
        return Array.FindAll(all, component => component.BeginDying());
    }

    private void Leave()
    {
        Transform.Attach(null);
        BecomeRootOf(null);
    }
}
