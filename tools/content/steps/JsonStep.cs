namespace Overleap.Content;

/// <summary>Takes in a folder of JSON files that the engine reads as they stand.</summary>
public sealed class JsonStep(string folder, string kind) : IContentStep
{
    public void Run(ContentBuild build) =>
        build.ForEach(build.Files(folder), file => build.Add(new AssetEntry(file.AssetPath, kind, file.ReadText()) { SourceFile = file.FullPath }));
}
