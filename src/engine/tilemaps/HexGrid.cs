namespace Overleap.Engine;

/// <summary>A grid of pointy-top hexagons whose odd rows are shifted right by half a cell. A cell is (column, row).</summary>
public sealed class HexGrid : Component
{
    /// <summary>Rows interlock, so they are this share of a cell's height apart.</summary>
    private const float RowPitch = 0.75f;

    private static readonly float RegularHeight = 2f / MathF.Sqrt(3f);

    /// <summary>Width from side to side and height from tip to tip.</summary>
    [Serialized] public Vector2 CellSize { get; set; } = new(1f, RegularHeight);

    /// <summary>The centre of a cell.</summary>
    public Vector3 CellToWorld(Vector2Int cell) => Transform.TransformPoint(CellToLocal(cell));

    public Vector3 CellToLocal(Vector2Int cell) => new((cell.X + Shift(cell.Y)) * CellSize.X, cell.Y * RowPitch * CellSize.Y, 0f);

    /// <summary>The cell whose hexagon holds a point.</summary>
    public Vector2Int WorldToCell(Vector3 world)
    {
        Vector3 local = Transform.InverseTransformPoint(world);
        var point = new Vector2(local.X / CellSize.X, local.Y / (CellSize.Y * RowPitch));
        int rowBelow = (int)MathF.Floor(point.Y);
        var (below, belowDistance) = NearestInRow(point, rowBelow);
        var (above, aboveDistance) = NearestInRow(point, rowBelow + 1);
        return belowDistance <= aboveDistance ? below : above;
    }

    private static float Shift(int row) => (row & 1) * 0.5f;

    /// <summary>Measures as if the hexagons were regular, where the nearest centre is that of the cell holding the point.</summary>
    private static (Vector2Int Cell, float Distance) NearestInRow(Vector2 point, int row)
    {
        int column = (int)MathF.Round(point.X - Shift(row));
        var offset = new Vector2(point.X - column - Shift(row), (point.Y - row) * RowPitch * RegularHeight);
        return (new Vector2Int(column, row), offset.LengthSquared());
    }
}
