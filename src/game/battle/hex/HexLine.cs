/// <summary>A segment between two cells, measured in the plane of the first two cube axes.</summary>
public struct HexLine(HexCoords a, HexCoords b)
{
    private const float Tolerance = 0.01f;
    private const int Collinear = 0;
    private const int Clockwise = 1;
    private const int CounterClockwise = 2;

    public HexCoords a = a;
    public HexCoords b = b;

    public HexLine(int x1, int y1, int x2, int y2) : this(new HexCoords(x1, y1), new HexCoords(x2, y2))
    {
    }

    /// <summary>Not a number for a vertical segment.</summary>
    public readonly float Slope => b.x == a.x ? float.NaN : (float)(b.y - a.y) / (b.x - a.x);

    /// <summary>Not a number for a vertical segment.</summary>
    public readonly float YIntersect => a.y - Slope * a.x;

    /// <summary>Whether <paramref name="q"/> lies in the bounding box of the other two, and so between them if all are collinear.</summary>
    public static bool IsOnSegment(HexCoords p, HexCoords q, HexCoords r) =>
        q.x >= Math.Min(p.x, r.x) && q.x <= Math.Max(p.x, r.x) && q.y >= Math.Min(p.y, r.y) && q.y <= Math.Max(p.y, r.y);

    /// <summary>The cells of a segment that runs along a hex direction, both ends included.</summary>
    public readonly List<HexCoords> GetPoints()
    {
        var span = b - a;
        var step = span.normalized;
        var points = new List<HexCoords>();
        for (var k = 0; k <= HexCoords.Magnitude(span); k++)
        {
            points.Add(a + step * k);
        }

        return points;
    }

    /// <summary>Whether the cell lies on the segment.</summary>
    public readonly bool Contains(HexCoords point) => Orientation(a, b, point) == Collinear && IsOnSegment(a, point, b);

    /// <summary>Whether the segments touch; <paramref name="collinear"/> tells an overlap from a crossing.</summary>
    public readonly bool Intersect(HexLine line, out bool collinear)
    {
        var crosses = Orientation(a, b, line.a) != Orientation(a, b, line.b)
            && Orientation(line.a, line.b, a) != Orientation(line.a, line.b, b);
        collinear = !crosses && HasEndOnEither(line);
        return crosses || collinear;
    }

    public readonly bool IntersectAndNotCollinear(HexLine line) => Intersect(line, out var collinear) && !collinear;

    public readonly bool IsCollinear(HexLine line) =>
        Orientation(a, b, line.a) == Collinear && Orientation(a, b, line.b) == Collinear
        && Orientation(line.a, line.b, a) == Collinear && Orientation(line.a, line.b, b) == Collinear;

    public readonly bool IsCollinearAndIntersected(HexLine line) => IsCollinear(line) && HasEndOnEither(line);

    /// <summary>The cell at which the segments cross; invalid when they miss, are parallel or cross between cells.</summary>
    public readonly HexCoords FindIntersection(HexLine line)
    {
        float slope = Slope, otherSlope = line.Slope;
        if (Math.Abs(slope - otherSlope) < Tolerance || (float.IsNaN(slope) && float.IsNaN(otherSlope)))
        {
            return HexCoords.Invalid;
        }

        var x = float.IsNaN(slope) ? a.x : float.IsNaN(otherSlope) ? line.a.x : -(YIntersect - line.YIntersect) / (slope - otherSlope);
        var y = float.IsNaN(slope) ? otherSlope * x + line.YIntersect : slope * x + YIntersect;
        var cell = new HexCoords((int)x, (int)y);
        var isWholeCell = Math.Abs(x - cell.x) < Tolerance && Math.Abs(y - cell.y) < Tolerance;
        return isWholeCell && IsOnSegment(a, cell, b) && IsOnSegment(line.a, cell, line.b) ? cell : HexCoords.Invalid;
    }

    /// <summary>Joins two collinear segments that share an end; otherwise the ends of the result are not valid.</summary>
    public readonly HexLine ConcatColinearLine(HexLine line)
    {
        if (!IsCollinear(line))
        {
            return default;
        }

        var joined = a == line.a ? new HexLine(b, line.b)
            : a == line.b ? new HexLine(b, line.a)
            : b == line.a ? new HexLine(a, line.b)
            : b == line.b ? new HexLine(a, line.a)
            : default;
        return joined.a.valid ? joined : default;
    }

    private static int Orientation(HexCoords p, HexCoords q, HexCoords r) =>
        ((r.x - q.x) * (q.y - p.y) - (q.x - p.x) * (r.y - q.y)) switch
        {
            0 => Collinear,
            > 0 => Clockwise,
            _ => CounterClockwise,
        };

    private readonly bool HasEndOnEither(HexLine line) => Contains(line.a) || Contains(line.b) || line.Contains(a) || line.Contains(b);
}
