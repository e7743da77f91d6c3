/*
 * Holds the sprites of one atlas by name, builds them from a stored atlas file, and can ask
 * listeners for an atlas. The nested Loader makes one texture for each page and shares it among
 * that page's sprites, while BindLate resolves a path through the Requested event.
 */
namespace Overleap.Engine;

/// <summary>Named sprites that share a few textures. Content calls each "atlas/name".</summary>
public sealed class SpriteAtlas : Asset
{
    public const string Kind = "atlas";

    private readonly OrderedDictionary<string, Sprite> sprites = [];

    static SpriteAtlas() => StaticState.OnReset(() => (Requested, Registered) = (null, null));

    public SpriteAtlas(IEnumerable<Sprite> members)
    {
        // Add throws on a second sprite of the same name; Sprites keeps the order given here.
        foreach (var sprite in members)
            sprites.Add(sprite.Name, sprite);
    }

    /// <summary>Asks by name for an atlas that content refers to and no open archive holds; the callback takes the answer.</summary>
    public static event Action<string, Action<SpriteAtlas?>>? Requested;

    /// <summary>Raised for an atlas that answered a request.</summary>
    public static event Action<SpriteAtlas>? Registered;

    public IReadOnlyList<Sprite> Sprites => sprites.Values;

    public override IEnumerable<Asset> SubAssets => Sprites;

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);

    internal static Sprite? BindLate(string spritePath)
    {
        // Only the first slash divides: "ui/icons/star" asks atlas "ui" for "icons/star", and a
        // path without a slash gives null.
        if (spritePath.Split('/', 2) is not [var atlasName, var spriteName])
            return null;

        SpriteAtlas? atlas = null;
        // An answer counts only if the callback runs before Invoke returns; if it runs more than
        // once, the last answer wins, even null.
        Requested?.Invoke(atlasName, answer => atlas = answer);
        if (atlas is not null)
            Registered?.Invoke(atlas);
        return atlas?.GetSprite(spriteName);
    }

    private sealed class Loader() : AssetLoader(SpriteAtlas.Kind, typeof(SpriteAtlas), typeof(Sprite))
    {
        public override Asset Load(AssetEntry entry)
        {
            var file = AtlasFile.Read(entry.Bytes);
            var textures = file.Pages.Select((page, index) => new Texture(page.Width, page.Height, page.Png)
            {
                Name = $"{entry.Name} {index + 1}",
                Wraps = page.Wraps,
                Filter = TextureFilter.Mipmapped,
            }).ToArray();
            return new SpriteAtlas(file.Sprites.Select(stored => CreateSprite(stored, textures[stored.Page])));
        }

        private static Sprite CreateSprite(AtlasSprite stored, Texture texture)
        {
            var (left, top, width, height) = stored.Texels;
            // Uv comes from the stored texels but Size is separate, so a sprite of size 200 by 100
            // at 100 pixels per unit measures 2 by 1 units at any stored resolution.
            return new Sprite(texture, texture.UvOf(left, top, width, height), stored.Size)
            {
                Name = stored.Name,
                Pivot = stored.Pivot,
                Borders = stored.Borders,
                PixelsPerUnit = stored.PixelsPerUnit,
            };
        }
    }
}
