/*
 * Builds one archive per art folder and adds its entries to the content build. Run makes a cache
 * key from the folder's sources and calls Build when the archive has to be made; Build renders the
 * drawings in parallel, packs them into an atlas and adds the templates. The archive passes
 * through bytes, so cached and fresh results are read back the same way.
 */
using System.Collections.Concurrent;

namespace Overleap.Content;

/// <summary>Makes an atlas of each folder of art, and a template of each drawing that is in parts.</summary>
public sealed class ArtStep : IContentStep
{
    public const string Folder = "art";

    public void Run(ContentBuild build) => build.ForEach(ArtFolder.AllIn(Path.Combine(build.SourceFolder, Folder)), folder =>
    {
        // File names belong to the key because sprites are named after their files, so a rename
        // alone changes the result.
        var inputs = folder.Sources.Select(file => $"{Path.GetFileName(file)}\n{File.ReadAllText(file)}");
        var built = build.Cached([Folder, folder.Name, .. inputs], () => Build(folder, build).ToBytes());
        foreach (var entry in AssetArchive.FromBytes(built)!.Entries)
            build.Add(entry with { SourceFile = folder.FullPath });
    });

    private static AssetArchive Build(ArtFolder folder, ContentBuild build)
    {
        var drawings = RenderAll(folder, build);
        var archive = new AssetArchive();
        var sprites = drawings.SelectMany(drawing => drawing).ToList();
        // Part names can clash with file names: a part "lid" in eye.svg and a drawing eye.lid.svg
        // both make "eye.lid".
        if (sprites.GroupBy(sprite => sprite.Name).FirstOrDefault(named => named.Count() > 1) is { } twins)
            throw ArtFault.In(twins.Last().File.Path, $"The sprite \"{twins.Key}\" is also made by {twins.First().File.Path}.");

        archive.Add(new AssetEntry(folder.Name, SpriteAtlas.Kind, AtlasPacker.Pack(sprites).ToBytes()));
        // The first sprite is the whole picture, so more than one means that there are parts.
        foreach (var drawing in drawings.Where(drawing => drawing.Count > 1))
            archive.Add(PartsTemplate.Create(folder.Name, drawing));
        // Must come after packing, which reads the pixels.
        sprites.ForEach(sprite => sprite.Bitmap.Dispose());
        return archive;
    }

    /// <summary>Renders on every core, and reports every faulty drawing before it gives up.</summary>
    private static List<RenderedSprite>[] RenderAll(ArtFolder folder, ContentBuild build)
    {
        // Each thread writes its own slot, which needs no lock and keeps the order of the folder's
        // drawings.
        var drawings = new List<RenderedSprite>[folder.Drawings.Count];
        var faults = new ConcurrentBag<string>();
        Parallel.For(0, drawings.Length, i =>
        {
            try
            {
                drawings[i] = folder.Render(folder.Drawings[i]);
            }
            catch (ContentException fault)
            {
                faults.Add(fault.Message);
            }
        });

        // Sorted, because the order in the bag depends on the threads.
        foreach (var fault in faults.Order(StringComparer.Ordinal))
            build.Fail(fault);
        // A faulty drawing leaves its slot null, so the array is returned only if there are no
        // faults.
        return faults.IsEmpty ? drawings : throw new ContentException(faults.First());
    }
}
