namespace Overleap.Content;

/// <summary>Compiles the maps. It reads the entity and boss tables, so it runs after those have been checked.</summary>
public sealed class MapStep : IContentStep
{
    public const string AssetFolder = "MapData";

    public void Run(ContentBuild build) => build.ForEach(build.Files(MapSource.Folder), file =>
    {
        if (file.AssetPath.Contains('/'))
            throw new ContentException($"{file.FullPath}: maps lie directly in \"{MapSource.Folder}\"");

        var text = new MapCompiler(file.AssetPath, new MapSource(file.ReadJson())).Compile();
        build.Add(new AssetEntry($"{AssetFolder}/{file.AssetPath}", TextAsset.Kind, text) { SourceFile = file.FullPath });
    });
}
