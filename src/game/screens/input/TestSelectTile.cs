/// <summary>A stand-alone tool for trying the jump rules: a press drops an enemy, and a drag from the player paints a chain.</summary>
public class TestSelectTile : Component, IPointerDownHandler, IDragStartHandler, IDragHandler, IDropHandler, IDragEndHandler
{
    private const string EnemyId = "enemy1";

    public HexGrid grid = null!;
    public Tilemap highlightTilemap = null!;
    public Tile? highlightTile;
    public Color hightlightColor = Color.White;
    public Color drawPathColor = Color.White;

    /// <summary>A marker that follows the drag.</summary>
    public Transform? testTransform;

    private readonly DraggedMarker marker = new();
    private readonly List<HexCoords> drawnPath = [];
    private readonly List<HexCoords> highlightedCells = [];
    /// <summary>
    /// Empty until the player has been pressed, so OnDrag cannot reach the rules while there is no
    /// player.
    /// </summary>
    private List<HexCoords> availableCells = [];
    private HexCoords startCell = HexCoords.Invalid;
    private GameboardEntity? player;

    /// <summary>Here z is the row, unlike in <see cref="HexCoords"/>, where y is.</summary>
    public static Vector3Int OffsetCellToCube(Vector2Int cell)
    {
        // The shift rounds down for negative rows too. Cell (2, 3) gives x = 2 - 1 = 1 and the
        // cube (1, -4, 3), whose parts add up to zero; cell (0, -1) gives (1, 0, -1).
        var x = cell.X - (cell.Y >> 1);
        return new Vector3Int(x, -x - cell.Y, cell.Y);
    }

    /// <summary>
    /// Undoes OffsetCellToCube with the same shift, without reading y: (1, -4, 3) gives 1 + 1 = 2,
    /// hence (2, 3).
    /// </summary>
    public static Vector2Int CubeToOffsetCell(Vector3Int cube) => new(cube.X + (cube.Z >> 1), cube.Z);

    /// <summary>The offset cells within a range of one, itself included.</summary>
    public static IEnumerable<Vector2Int> GetNeighbors(Vector2Int cell, int range)
    {
        var centre = OffsetCellToCube(cell);
        for (var x = -range; x <= range; x++)
        {
            // These bounds also keep the third offset, -x - y, within the range, which makes the
            // area a hexagon. For range 1, x = -1, 0 and 1 give 2, 3 and 2 cells, 7 in all; a
            // negative range gives none.
            for (var y = Math.Max(-range, -x - range); y <= Math.Min(range, range - x); y++)
            {
                yield return CubeToOffsetCell(new Vector3Int(centre.X + x, centre.Y + y, centre.Z - x - y));
            }
        }
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        var cell = CellAt(pointer);
        GameboardEntityManager.Instance.CreateNewEntity(EnemyId, cell);
        if (GameboardManager.Instance.gameboard.GetNodeEntity(cell) is not { isPlayer: true } pressed)
        {
            return;
        }

        highlightTilemap.ClearAllTiles();
        (player, startCell) = (pressed, cell);
        // Must come before the search, which hands this list to the jump rules as the cells
        // already landed on.
        drawnPath.Clear();
        FindAvailableCell(pressed.position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var cell = CellAt(pointer);
        if (cell != startCell && availableCells.Contains(cell))
        {
            // Added before the search, so that the rules see this landing as part of the chain.
            drawnPath.Add(cell);
            FindAvailableCell(cell);
            // Painted last, because the search erases the previous highlights, and the cell just
            // entered was one of them.
            drawnPath.ForEach(landing => Paint(landing, drawPathColor));
        }

        marker.Move(testTransform, pointer);
    }

    public void OnDrop(PointerEvent pointer)
    {
        if (drawnPath.Count > 0)
        {
            drawnPath.Clear();
            highlightedCells.Clear();
            highlightTilemap.ClearAllTiles();
        }
    }

    public void OnDragStart(PointerEvent pointer) => marker.Grab(testTransform, pointer);

    public void OnDragEnd(PointerEvent pointer) => marker.Release();

    private HexCoords CellAt(PointerEvent pointer) =>
        HexCoords.FromOffsetCoords(grid.WorldToCell(Camera.Main!.ScreenToWorldPoint(pointer.Position)));

    private void FindAvailableCell(HexCoords from)
    {
        availableCells = player!.jump!.GetValidJumpCoords(from, drawnPath);
        Log.Info($"FindAvailableCell:{availableCells.Count}");
        HighlightCells(availableCells);
    }

    private void HighlightCells(List<HexCoords> cells)
    {
        // Erases just the cells of the previous search, so landings painted earlier in the chain
        // stay.
        highlightedCells.ForEach(cell => highlightTilemap.SetTile(cell.ToOffsetCoords(), null));
        highlightedCells.Clear();
        foreach (var cell in cells)
        {
            Log.Info($"HighlightCells:{cell}");
            highlightedCells.Add(cell);
            Paint(cell, hightlightColor);
        }
    }

    private void Paint(HexCoords cell, Color color)
    {
        highlightTilemap.SetTile(cell.ToOffsetCoords(), highlightTile);
        highlightTilemap.SetColor(cell.ToOffsetCoords(), color);
    }
}
