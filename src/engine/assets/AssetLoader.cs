namespace Overleap.Engine;

/// <summary>Turns the entries of one kind into assets. Every subclass in the engine is found by itself.</summary>
public abstract class AssetLoader(string kind, Type assetType, Type? subAssetType = null)
{
    internal static AssetLoader[] All { get; } =
    [
        .. typeof(AssetLoader).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(AssetLoader)) && !type.IsAbstract)
            .Select(type => (AssetLoader)Activator.CreateInstance(type, nonPublic: true)!),
    ];

    public string Kind => kind;

    /// <summary>Makes the asset. Its bytes stay valid, so it may decode them later.</summary>
    public abstract Asset Load(AssetEntry entry);

    internal bool MayGive(Type wanted) => wanted.IsAssignableFrom(assetType) || assetType.IsAssignableFrom(wanted);

    internal bool MayContain(Type wanted) => wanted.IsAssignableFrom(subAssetType);
}
