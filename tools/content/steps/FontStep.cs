namespace Overleap.Content;

/// <summary>Takes in the weights of the typeface that the project file embeds, as "fonts/OpenSans-Bold" and so on.</summary>
public sealed class FontStep : IContentStep
{
    private const string Folder = "fonts/";

    public void Run(ContentBuild build)
    {
        var assembly = typeof(FontStep).Assembly;
        var paths = assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal));
        foreach (var path in paths.Order(StringComparer.Ordinal))
        {
            using var reader = new BinaryReader(assembly.GetManifestResourceStream(path)!);
            build.Add(new AssetEntry(path, Font.Kind, reader.ReadBytes((int)reader.BaseStream.Length)));
        }
    }
}
