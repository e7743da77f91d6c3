namespace Overleap.Engine;

/// <summary>A loaded set of object trees.</summary>
public sealed class Scene
{
    internal Scene(string path) => Path = path;

    /// <summary>The path under content/scenes, such as "Scenes/LoadingScene".</summary>
    public string Path { get; }

    /// <summary>The last part of the path.</summary>
    public string Name => AssetEntry.NameOf(Path);

    public bool IsLoaded => Scenes.Loaded.Contains(this);

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Path;

    internal void DestroyRoots()
    {
        // Teardown hooks may add roots, and those go too.
        while (RootList.Count > 0)
        {
            var roots = RootList.ToArray();
            SceneObject.DestroyTogether(roots);
            RootList.RemoveAll(roots.Contains);
        }
    }
}
