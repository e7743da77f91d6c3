namespace Overleap.Content;

/// <summary>A folder of drawings that becomes one atlas.</summary>
internal sealed class ArtFolder(string folderPath)
{
    /// <summary>No sprite, but defaults, definitions and styles for the drawings beside and below it.</summary>
    public const string SharedFile = "_shared.svg";

    public string FullPath { get; } = folderPath;

    public string Name { get; } = Path.GetFileName(folderPath);

    public IReadOnlyList<string> Drawings { get; } =
        [.. Directory.GetFiles(folderPath, "*.svg").Where(file => Path.GetFileName(file) != SharedFile).Order(StringComparer.Ordinal)];

    public IReadOnlyList<string> SharedFiles { get; } =
        [.. new[] { folderPath, Path.GetDirectoryName(folderPath)! }.Select(folder => Path.Combine(folder, SharedFile)).Where(File.Exists)];

    /// <summary>Every file that its atlas is made from, those of other folders that its drawings show included.</summary>
    public IEnumerable<string> Sources =>
        SharedFiles.Concat(Drawings).SelectMany(file =>
            ArtFile.DrawingsShownBy(file).SelectMany(shown => Of(shown).SharedFiles.Append(shown)).Prepend(file)).Distinct();

    public static ArtFolder Of(string drawing) => new(Path.GetDirectoryName(drawing)!);

    public static IEnumerable<ArtFolder> AllIn(string artPath) =>
        Directory.Exists(artPath)
            ? Directory.GetDirectories(artPath).Order(StringComparer.Ordinal).Select(path => new ArtFolder(path))
            : [];

    /// <summary>The sprite of a drawing, followed by those of its parts.</summary>
    public List<RenderedSprite> Render(string drawing)
    {
        try
        {
            return RenderedSprite.RenderAll(Path.GetFileNameWithoutExtension(drawing), new ArtFile(drawing, SharedFiles));
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw ArtFault.In(drawing, $"It cannot be rendered: {exception.Message}");
        }
    }
}
