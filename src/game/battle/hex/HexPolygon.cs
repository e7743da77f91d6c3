/// <summary>A closed figure of segments, such as a loop of the player's path.</summary>
public struct HexPolygon(HexLine[] lines)
{
    private const int RayLength = 15;

    public bool valid = true;

    /// <summary>The edges in order.</summary>
    public HexLine[] lines = lines;

    /// <summary>The loop through the points, with each straight run merged into one edge.</summary>
    public HexPolygon(HexCoords[] points) : this(MergeRuns(points))
    {
    }

    /// <summary>Whether the loop encloses a cell. One on the outline counts only when all six rays have an odd count.</summary>
    public readonly bool IsPointInside(HexCoords point)
    {
        if (!lines.Any(edge => edge.Contains(point)))
        {
            return lines.Count(edge => CrossesRayToTheRight(edge, point)) % 2 == 1;
        }

        foreach (var direction in HexCoords.direction)
        {
            if (IntersectCount(new HexLine(point, point + direction * RayLength)) % 2 == 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>How often a segment meets the edges; a shared corner counts once, and so does an edge it runs along.</summary>
    public readonly int IntersectCount(HexLine line)
    {
        var overlaps = 0;
        var met = new HashSet<HexCoords>();
        foreach (var edge in lines)
        {
            if (edge.IsCollinearAndIntersected(line))
            {
                overlaps++;
            }
            else if (edge.FindIntersection(line) is { valid: true } cell)
            {
                met.Add(cell);
            }
        }

        return overlaps + met.Count;
    }

    // An edge owns its lower end only, so a ray that grazes a corner meets both of its edges or neither.
    private static bool CrossesRayToTheRight(HexLine edge, HexCoords point)
    {
        var (low, high) = edge.a.y < edge.b.y ? (edge.a, edge.b) : (edge.b, edge.a);
        return low.y <= point.y && point.y < high.y && (point.x - low.x) * (high.y - low.y) < (high.x - low.x) * (point.y - low.y);
    }

    private static HexLine[] MergeRuns(HexCoords[] points)
    {
        var edges = new List<HexLine>();
        HexLine current = default;
        for (var i = 0; i < points.Length; i++)
        {
            var segment = new HexLine(points[i], points[(i + 1) % points.Length]);
            if (!current.a.valid)
            {
                current = segment;
                continue;
            }

            var joined = current.ConcatColinearLine(segment);
            if (!joined.a.valid)
            {
                edges.Add(current);
            }

            current = joined.a.valid ? joined : segment;
            if (i == points.Length - 1)
            {
                edges.Add(current);
            }
        }

        return [.. edges];
    }
}
