namespace Overleap.Showcase;

/// <summary>
/// Paints a hexagonal patch of tiles, crosses its middle with debug lines and offers a debug button that makes time run four times
/// faster.
/// </summary>
public sealed class Painter : Component
{
    private const int Radius = 2;

    private static readonly Rect SpeedButton = new(20, 20, 220, 70);

    public Tile? tile;

    public Tilemap? board;

    public Color[] shades = [Color.White];

    public Color lineColor = Color.Red;

    protected override void OnStart()
    {
        for (var row = -Radius; row <= Radius; row++)
        {
            for (var column = -Radius; column <= Radius; column++)
            {
                var cell = new Vector2Int(column, row);
                board!.SetTile(cell, tile);
                board.SetColor(cell, shades[Math.Abs(column + row) % shades.Length]);
            }
        }
    }

    protected override void OnUpdate()
    {
        if (ImmediateGui.Button(SpeedButton, $"Speed x{Time.Scale:0}"))
            Time.Scale = Time.Scale == 1 ? 4 : 1;

        var (left, right) = (board!.CellToWorld(new Vector2Int(-Radius, 0)), board.CellToWorld(new Vector2Int(Radius, 0)));
        DebugLines.Add(left, right, lineColor);
        DebugLines.Add(board.CellToWorld(new Vector2Int(0, -Radius)), board.CellToWorld(new Vector2Int(0, Radius)), lineColor);
    }
}
