namespace Overleap.Content;

/// <summary>Loads every asset as the game would, so that a bad type, field or reference fails the build.</summary>
public sealed class LoadCheck : IContentStep
{
    public void Run(ContentBuild build) => build.ForEach(build.Assets.Entries, entry => AssetStore.Load(entry));
}
