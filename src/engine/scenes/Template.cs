namespace Overleap.Engine;

/// <summary>An object tree that belongs to no scene and never wakes. Instantiate it to use it.</summary>
public sealed class Template : Asset
{
    public const string Kind = "template";

    private Template(SceneObject root) => Root = root;

    public SceneObject Root { get; }

    public SceneObject Instantiate(Transform? parent = null) => Root.Instantiate(parent);

    private sealed class Loader() : AssetLoader(Template.Kind, typeof(Template))
    {
        public override Asset Load(AssetEntry entry) => new Template(ObjectBuilder.Build(entry));
    }
}
