using Newtonsoft.Json.Linq;

namespace Overleap.Content;

/// <summary>Compiles the asset sets of abilities, enemies and stages.</summary>
public sealed class AssetSetStep : IContentStep
{
    private const string Folder = "sets";

    /// <summary>The entries that the game asks for, with the kind of asset that each must be.</summary>
    private static readonly Dictionary<string, string> entryTypes = new()
    {
        ["icon"] = nameof(Sprite),
        ["upgradeIcon"] = nameof(Sprite),
        ["evolveIcon"] = nameof(Sprite),
        ["full_icon"] = nameof(Sprite),
        ["helppage"] = nameof(Sprite),
        ["bg"] = nameof(Sprite),
        [BaseMapUpdater.LandTileName] = nameof(Tile),
        ["prefab"] = nameof(Template),
        ["bgm"] = nameof(AudioClip),
        ["victorySfx"] = nameof(AudioClip),
    };

    public void Run(ContentBuild build) => build.ForEach(build.Files(Folder), file =>
    {
        if (!GameAssetSetManager.Groups.Contains(file.AssetPath))
            throw new ContentException($"{file.FullPath}: a file of sets is named {string.Join(" or ", GameAssetSetManager.Groups)}");

        var sets = new RecordFile(file.ReadJson());
        build.ForEach(sets.Statements.SelectMany(set => set.Properties()), Check);
        foreach (var name in sets.Ids)
        {
            var entries = sets.Resolve(name).Properties().ToArray();
            var fields = new { keys = entries.Select(entry => entry.Name), values = entries.Select(ReferenceOf) };
            var path = $"{GameAssetSetManager.BundleFolder}{file.AssetPath}/{name}";
            build.Add(DataEntry.Create(path, nameof(GameAssetSet), fields, file.FullPath));
        }
    });

    private static void Check(JProperty entry)
    {
        if (!entryTypes.TryGetValue(entry.Name, out var typeName))
            throw entry.Error($"an entry is one of {string.Join(", ", entryTypes.Keys)}");
        new ValueReader().Read(entry.Value, TypeCatalog.Find(typeName, typeof(Asset))!);
    }

    /// <summary>A sprite and a template may share a path, so the stored reference says which is meant.</summary>
    private static string? ReferenceOf(JProperty entry) =>
        entry.Value.Type == JTokenType.Null ? null : $"{entry.Value}:{entryTypes.GetValueOrDefault(entry.Name)}";
}
