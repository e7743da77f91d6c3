/// <summary>Gives sprites out of the atlases that ship in bundles.</summary>
public class GameAssetManager : PlainSingleton<GameAssetManager>
{
    public const string AtlasBundle = "SpriteAtlas";

    /// <summary>The bundle of the battle's effect templates.</summary>
    public const string EffectBundle = "Effects";

    /// <summary>A missing atlas is kept as null, so that it is asked for only once.</summary>
    private readonly Dictionary<string, SpriteAtlas?> atlasDict = [];

    public Sprite? LoadSprite(string tag, string spriteId) => LoadAtlas(tag)?.GetSprite(spriteId);

    /// <summary>The first segment of the path names the atlas, the last one the sprite.</summary>
    public Sprite? LoadSprite(string path) => LoadSprite(path.GetFirst('/'), path.GetLast('/'));

    protected override void SingletonInitialize()
    {
        base.SingletonInitialize();
        SpriteAtlas.Registered += AtlasRegistered;
        SpriteAtlas.Requested += RequestAtlas;
    }

    private SpriteAtlas? LoadAtlas(string tag)
    {
        if (!atlasDict.TryGetValue(tag, out var atlas))
            atlasDict[tag] = atlas = AssetBundleManager.Instance.LoadAsset<SpriteAtlas>($"{AtlasBundle}/{tag}");

        return atlas;
    }

    private void RequestAtlas(string tag, Action<SpriteAtlas?> callback) => callback(LoadAtlas(tag));

    private void AtlasRegistered(SpriteAtlas spriteAtlas) => Log.Info($"Registered {spriteAtlas.Name}.");
}
