namespace Overleap.Engine;

/// <summary>A scene as its file describes it: an object whose children are the scene's roots.</summary>
public sealed class SceneAsset : Asset
{
    public const string Kind = "scene";

    private readonly SceneObject holder;

    private SceneAsset(SceneObject holder) => this.holder = holder;

    /// <summary>The sleeping originals, for tools that check content.</summary>
    public IEnumerable<SceneObject> Roots => holder.Transform.Children.Select(child => child.SceneObject);

    internal SceneObject[] BuildRoots()
    {
        SceneObject[] roots = [.. Instantiation.CopyAsleep(holder).Transform.Children.Select(child => child.SceneObject)];
        Array.ForEach(roots, root => root.Transform.Attach(null));
        return roots;
    }

    private sealed class Loader() : AssetLoader(SceneAsset.Kind, typeof(SceneAsset))
    {
        public override Asset Load(AssetEntry entry) => new SceneAsset(ObjectBuilder.Build(entry));
    }
}
