namespace Overleap.Content;

/// <summary>Decides which entries are built in and which ship in which bundle.</summary>
public sealed class BundleLayout
{
    private const string AtlasBundle = "spriteatlas";
    private const string SoundBundle = "sounds";

    /// <summary>The atlases that screens ask their bundle for by name.</summary>
    private static readonly string[] taggedAtlases = ["player", "obstacle"];

    private readonly ContentBuild build;

    /// <summary>The bundle of each entry that has one, by the entry's key.</summary>
    private readonly Dictionary<string, string> homes = [];

    public BundleLayout(ContentBuild build)
    {
        this.build = build;
        foreach (var name in FolderBundles.Concat([AtlasBundle, SoundBundle]).Concat(TextStep.Languages().Select(LanguageBundle)))
            Bundles[name] = new AssetArchive(name);

        var entries = build.Assets.Entries.ToArray();
        foreach (var entry in entries.Where(entry => OwnBundleOf(entry) is not null))
            homes[entry.Key] = OwnBundleOf(entry)!;

        // Built-in assets must load before the pack is extracted, so they keep a copy of all that they refer to.
        var neededByBundles = Reachable(homes.Keys);
        var movable = entries.Where(entry => MediaBundleOf(entry) is not null && neededByBundles.Contains(entry.Key)).ToArray();
        var builtIn = Reachable(entries.Except(movable).Select(entry => entry.Key).Except(homes.Keys));
        foreach (var entry in movable.Where(entry => !builtIn.Contains(entry.Key)))
            homes[entry.Key] = MediaBundleOf(entry)!;

        foreach (var entry in entries)
        {
            if (builtIn.Contains(entry.Key))
                BuiltIn.Add(entry);
            if (homes.TryGetValue(entry.Key, out var home))
                Bundles[home].Add(entry);
        }
    }

    /// <summary>The bundles that stay loaded for the whole run, because they are read again and again.</summary>
    public static IEnumerable<string> Resident => [AtlasBundle, SoundBundle, MapStep.AssetFolder.ToLowerInvariant()];

    public AssetArchive BuiltIn { get; } = new();

    public OrderedDictionary<string, AssetArchive> Bundles { get; } = [];

    /// <summary>The bundles that hold the entries lying directly in the folder of the same name.</summary>
    private static IEnumerable<string> FolderBundles =>
        GameAssetSetManager.Groups.Select(group => GameAssetSetManager.BundleFolder + group)
            .Concat([MapStep.AssetFolder, nameof(VfxSettings), GameAssetManager.EffectBundle])
            .Select(folder => folder.ToLowerInvariant());

    /// <summary>Every bundle that this one needs, directly or through others.</summary>
    public SortedSet<string> DependenciesOf(string bundle)
    {
        var needed = new SortedSet<string>(StringComparer.Ordinal);
        var pending = new Queue<string>([bundle]);
        while (pending.TryDequeue(out var next))
        {
            var keys = Reachable(Bundles[next].Entries.Select(entry => entry.Key)).Where(key => BuiltIn.Find(key) is null);
            foreach (var home in keys.Select(key => homes[key]).Where(home => home != next && needed.Add(home)))
                pending.Enqueue(home);
        }

        if (needed.Contains(bundle))
            throw new ContentException($"The bundles {string.Join(", ", needed)} refer to each other");
        return needed;
    }

    private static string LanguageBundle(string language) => (LocalizationManager.SheetFolder + language).ToLowerInvariant();

    private static string? MediaBundleOf(AssetEntry entry) => entry.Kind switch
    {
        SpriteAtlas.Kind => AtlasBundle,
        AudioClip.Kind => SoundBundle,
        _ => null,
    };

    /// <summary>The bundle in which the game's code looks for the entry.</summary>
    private static string? OwnBundleOf(AssetEntry entry)
    {
        var path = entry.Path.ToLowerInvariant();
        if (MediaBundleOf(entry) is not null)
            return entry.Kind == SpriteAtlas.Kind && taggedAtlases.Contains(path) ? AtlasBundle : null;
        if (path.Split('/') is ["localization", var language, TextStep.BundledFolder, ..])
            return LanguageBundle(language);
        return FolderBundles.FirstOrDefault(folder => path == $"{folder}/{entry.Name.ToLowerInvariant()}");
    }

    /// <summary>These entries and all that they refer to, however indirectly.</summary>
    private HashSet<string> Reachable(IEnumerable<string> keys)
    {
        var reached = keys.ToHashSet();
        var pending = new Queue<string>(reached);
        while (pending.TryDequeue(out var key))
        {
            foreach (var target in (build.References.GetValueOrDefault(key) ?? []).Where(reached.Add))
                pending.Enqueue(target);
        }

        return reached;
    }
}
