namespace Overleap.Engine;

/// <summary>Tiles on the cells of the nearest <see cref="HexGrid"/> above it. Lower rows are drawn over higher ones.</summary>
public sealed class Tilemap : Renderer, IColored
{
    private static readonly Comparer<Vector2Int> BackToFront =
        Comparer<Vector2Int>.Create((a, b) => a.Y != b.Y ? b.Y.CompareTo(a.Y) : a.X.CompareTo(b.X));

    private readonly SortedList<Vector2Int, (Tile Tile, Color Color)> cells = new(BackToFront);
    private HexGrid? grid;

    /// <summary>Multiplies the colour of every cell.</summary>
    [Serialized] public Color Color { get; set; } = Color.White;

    public HexGrid Grid => grid ??= GetComponentInParent<HexGrid>() ?? throw new InvalidOperationException($"{Name} is under no hex grid.");

    /// <summary>The cells that hold a tile, in drawing order.</summary>
    public IList<Vector2Int> Cells => cells.Keys;

    /// <summary>The centre of a cell, with the tilemap's own offset from the grid.</summary>
    public Vector3 CellToWorld(Vector2Int cell) => Transform.TransformPoint(Grid.CellToLocal(cell));

    public Tile? GetTile(Vector2Int cell) => cells.TryGetValue(cell, out var entry) ? entry.Tile : null;

    /// <summary>Places a tile in its own colour; none clears the cell.</summary>
    public void SetTile(Vector2Int cell, Tile? tile)
    {
        if (tile is null) cells.Remove(cell);
        else cells[cell] = (tile, tile.color);
    }

    public Color GetColor(Vector2Int cell) => cells.TryGetValue(cell, out var entry) ? entry.Color : Color.White;

    /// <summary>Recolours a cell that holds a tile.</summary>
    public void SetColor(Vector2Int cell, Color color)
    {
        if (GetTile(cell) is { } tile) cells[cell] = (tile, color);
    }

    public void ClearAllTiles() => cells.Clear();

    protected override void OnParentChanged() => grid = null;

    protected override void Render(DrawList list)
    {
        list.SetLocalToWorld(Transform.LocalToWorld);
        for (int i = 0; i < cells.Count; i++)
        {
            Vector2Int cell = cells.GetKeyAtIndex(i);
            var (tile, color) = cells.GetValueAtIndex(i);
            if (tile.SpriteAt(cell) is not { } sprite) continue;

            Vector3 centre = Grid.CellToLocal(cell);
            Rect rect = sprite.RectAt(sprite.WorldSize * tile.scale);
            list.AddSprite(sprite, new Rect(centre.X + rect.X, centre.Y + rect.Y, rect.Width, rect.Height), Material.Apply(color * Color));
        }
    }
}
