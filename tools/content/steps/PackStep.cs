namespace Overleap.Content;

/// <summary>Packs the assets as built-in resources.</summary>
public sealed class PackStep : IContentStep
{
    public void Run(ContentBuild build) => build.Output[Resources.FileName] = build.Assets.ToBytes();
}
