namespace Overleap.Engine;

/// <summary>What a tilemap shows in a cell: a sprite with its pivot on the cell's centre.</summary>
public class Tile : DataObject
{
    public Sprite? sprite;

    /// <summary>Other looks; each cell always shows the same one of these or the sprite. Repeat an entry to make it commoner.</summary>
    public Sprite[] variants = [];

    public Color color = Color.White;

    /// <summary>Multiplies the sprite's own size.</summary>
    public float scale = 1f;

    public Sprite? SpriteAt(Vector2Int cell)
    {
        if (variants.Length == 0) return sprite;
        uint hash = unchecked((uint)(cell.X * 73856093 ^ cell.Y * 19349663) * 2654435761u) >> 16;
        int pick = (int)(hash % (variants.Length + (sprite is null ? 0 : 1)));
        return pick < variants.Length ? variants[pick] : sprite;
    }
}
