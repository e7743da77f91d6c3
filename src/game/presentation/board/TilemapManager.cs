/// <summary>Owns the hex grid, and draws the path and the options that the board input offers.</summary>
public class TilemapManager : Singleton<TilemapManager>
{
    public HexGrid baseGrid = null!;
    public Tilemap baseTilemap = null!;

    /// <summary>Holds every option, path and target tile.</summary>
    public Tilemap highlightTilemap = null!;

    public Tilemap markerTilemap = null!;
    public Tile? moveOptionTile;
    public Tile? jumpOptionTile;

    /// <summary>Marks the pieces at which an item can be aimed.</summary>
    public Tile? targetOptionTile;

    /// <summary>Marks the cells at which an item can be aimed.</summary>
    public Tile? targetGridOptionTile;

    public Tile? jumpPivotTile;
    public Tile? jumpDestinationTile;
    public Tile? jumpPathTile;
    public Tile? jumpPathCancelTile;

    /// <summary>Marks the cell that takes the last step back.</summary>
    public Tile? backPointTile;

    public Tile? confirmPathTile;
    public MultipleLineRenderer? jumpPathLineRenderer;

    /// <summary>Letting go now would cancel the path.</summary>
    [NonSerialized] public bool pendingToCancel;

    public HexGrid BaseGrid => baseGrid;
    public Tilemap BaseTilemap => baseTilemap;
    public Tilemap HighlightTilemap => highlightTilemap;
    public Tilemap MarkerTilemap => markerTilemap;

    public Vector3 CellToWorld(Vector2Int cell) => baseGrid.CellToWorld(cell);

    public Vector3 CellToWorld(HexCoords cell) => CellToWorld(cell.ToOffsetCoords());

    public Vector2Int ScreenPointToCell(Vector2 screenPoint) => baseGrid.WorldToCell(Camera.Main!.ScreenToWorldPoint(screenPoint));

    public void PendingToCancelPath(bool pending) => pendingToCancel = pending;

    /// <summary>Redraws the whole selection; on a cell with several roles the later tile wins.</summary>
    public void UpdateJumpTilemap(IReadOnlyList<PlayerActionData> path, IEnumerable<HexCoords> moveCells, IEnumerable<HexCoords> jumpCells)
    {
        ClearJumpSelection();
        HightlightPathPoint(path);
        HightlightMovePoint(moveCells);
        HightlightJumpPoint(jumpCells);
        HighlightConfirmTile(path);
    }

    public void ClearJumpSelection()
    {
        highlightTilemap.ClearAllTiles();
        markerTilemap.ClearAllTiles();
        jumpPathLineRenderer?.positionCount = 0;
    }

    public void HightlightPathPoint(IReadOnlyList<PlayerActionData> path)
    {
        if (path.Count == 0)
        {
            return;
        }

        foreach (var cell in path.SelectMany(step => FillJumpPath([step.from, step.to])))
        {
            HighlightIfSet(pendingToCancel ? jumpPathCancelTile : jumpPathTile, cell);
        }

        foreach (var step in path)
        {
            HighlightIfSet(jumpPivotTile, step.pivot);
            HighlightIfSet(jumpDestinationTile, step.to);
        }

        SetMapTile(highlightTilemap, backPointTile, path[^1].from);
        DrawLine([path[0].from, .. path.Select(step => step.to)]);
    }

    public void HightlightMovePoint(IEnumerable<HexCoords> cells) => SetMapTile(highlightTilemap, moveOptionTile, cells);

    public void HightlightJumpPoint(IEnumerable<HexCoords> cells) => SetMapTile(highlightTilemap, jumpOptionTile, cells);

    public void HighlightConfirmTile(IReadOnlyList<PlayerActionData> path)
    {
        if (path.Count > 0)
        {
            SetMapTile(highlightTilemap, confirmPathTile, path[^1].to);
        }
    }

    public void HighlightTargetPoint(IEnumerable<HexCoords> cells) => SetMapTile(highlightTilemap, targetOptionTile, cells);

    public void HighlightBaseMap(IEnumerable<HexCoords> cells) => SetMapTile(highlightTilemap, targetGridOptionTile, cells);

    public void SetMapTile(Tilemap tilemap, Tile? tile, IEnumerable<HexCoords> cells)
    {
        foreach (var cell in cells)
        {
            SetMapTile(tilemap, tile, cell);
        }
    }

    public void SetMapTile(Tilemap tilemap, Tile? tile, HexCoords cell) => tilemap.SetTile(cell.ToOffsetCoords(), tile);

    /// <summary>The cells along each leg between the points; a point where two legs meet comes twice.</summary>
    public List<HexCoords> FillJumpPath(List<HexCoords> points) =>
        points.Count < 2 ? points : [.. points.Zip(points.Skip(1), FillLine).SelectMany(leg => leg)];

    /// <summary>The cells from one end of a straight line to the other.</summary>
    public List<HexCoords> FillLine(HexCoords a, HexCoords b)
    {
        var count = HexCoords.Magnitude(b - a) + 1;
        if (count > 2)
        {
            Log.Info($"FillLine:{count}");
        }

        var direction = (b - a).normalized;
        return [.. Enumerable.Range(0, count).Select(steps => a + direction * steps)];
    }

    private void HighlightIfSet(Tile? tile, HexCoords cell)
    {
        if (tile is not null)
        {
            SetMapTile(highlightTilemap, tile, cell);
        }
    }

    private void DrawLine(List<HexCoords> points)
    {
        jumpPathLineRenderer?.positionCount = points.Count;
        jumpPathLineRenderer?.SetPositions([.. points.Select(point => baseTilemap.CellToWorld(point.ToOffsetCoords()))]);
    }
}
