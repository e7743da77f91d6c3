// The shapes that rules aim at: discs, rings, lines, rays, chains and loops. Unless it says so, a shape may reach past the board's edge.
public partial class Gameboard
{
    /// <summary>The cells within a radius, nearest first and then by x and y; the origin is the first.</summary>
    public List<HexCoords> GetNeighbourCoords(HexCoords origin, int radius, Func<HexCoords, bool>? predicate = null)
    {
        var cells = new List<HexCoords>();
        for (var distance = 0; distance <= radius; distance++)
        {
            AddRing(cells, origin, distance, predicate);
        }

        return cells;
    }

    /// <summary>The free cells of the board within a radius, nearest first.</summary>
    public List<HexCoords> GetEmptyNodes(HexCoords origin, int radius) => GetNeighbourCoords(origin, radius, IsNodeEmpty);

    public List<HexCoords> GetEmptyNodes(HexCoords origin, int radius, Func<HexCoords, bool> predicate) =>
        GetNeighbourCoords(origin, radius, cell => IsNodeEmpty(cell) && predicate(cell));

    /// <summary>The pieces within a radius, nearest first.</summary>
    public IEnumerable<GameboardEntity> GetNeighbourEntities(HexCoords origin, int radius) =>
        GetNeighbourCoords(origin, radius).Select(GetNodeEntity).OfType<GameboardEntity>();

    public List<HexCoords> GetRingCoords(HexCoords origin, int radius)
    {
        var cells = new List<HexCoords>();
        AddRing(cells, origin, radius, null);
        return cells;
    }

    /// <summary>The cells from one to the other; none unless they differ and lie on one straight line.</summary>
    public List<HexCoords> GetLineCoordsByTwoPoints(HexCoords from, HexCoords to) =>
        HexCoords.DirectionIndex((to - from).normalized) < 0 ? [] : new HexLine(from, to).GetPoints();

    /// <summary>A beam that is one cell wide, or three for any size above 1.</summary>
    public List<HexCoords> GetLineCoords(HexCoords origin, HexCoords direction, int size, int length)
    {
        var directions = HexCoords.direction;
        var index = HexCoords.DirectionIndex(direction);
        var cells = new List<HexCoords>();
        for (var k = 0; k < length; k++)
        {
            var cell = origin + direction * k;
            cells.Add(cell);
            if (size > 1)
            {
                cells.Add(cell + directions[(index + directions.Length - 1) % directions.Length]);
                cells.Add(cell + directions[(index + 1) % directions.Length]);
            }
        }

        return cells;
    }

    /// <summary>The origin and the cells beyond it, up to the first gap in the board.</summary>
    public List<HexCoords> GetDirectionUltraCoords(HexCoords origin, HexCoords direction)
    {
        List<HexCoords> cells = [origin];
        while (HexCoords.Magnitude(direction) > 0 && HasNode(cells[^1] + direction))
        {
            cells.Add(cells[^1] + direction);
        }

        return cells;
    }

    /// <summary>Rays over the board, ring by ring; a ray crosses a gap as long as another one goes on.</summary>
    public List<HexCoords> GetDirectionsUltra(HexCoords refPoint, List<HexCoords> directions)
    {
        List<HexCoords> cells = [refPoint];
        for (var k = 1; ; k++)
        {
            var ring = directions.Where(step => HexCoords.Magnitude(step) > 0).Select(step => refPoint + step * k).Where(HasNode).ToList();
            if (ring.Count == 0)
            {
                return cells;
            }

            cells.AddRange(ring);
        }
    }

    /// <summary>The origin and six rays of the given length, ring by ring.</summary>
    public List<HexCoords> GetAsteriskCoords(HexCoords origin, int length) =>
        [origin, .. Enumerable.Range(1, Math.Max(length, 0)).SelectMany(k => HexCoords.direction.Select(step => origin + step * k))];

    /// <summary>A chain that hops from the origin to the nearest accepted cell it has not visited, again and again.</summary>
    public List<HexCoords> GetChainLightningCoords(HexCoords origin, int jumpDistance, int jumpCount, Func<HexCoords, bool> predicate)
    {
        if (!predicate(origin))
        {
            return [];
        }

        List<HexCoords> chain = [origin];
        while (chain.Count <= jumpCount
            && GetNeighbourCoords(chain[^1], jumpDistance, cell => predicate(cell) && !chain.Contains(cell)) is [var nearest, ..])
        {
            chain.Add(nearest);
        }

        return chain;
    }

    /// <summary>The loops of a chain of segments, in the order in which they close.</summary>
    public List<HexPolygon> GetPolygons(List<HexLine> connectedLines)
    {
        List<HexCoords> seen = [connectedLines[0].a];
        var polygons = new List<HexPolygon>();
        foreach (var point in connectedLines.SelectMany(line => line.GetPoints().Skip(1)))
        {
            var earlier = seen.LastIndexOf(point);
            seen.Add(point);
            if (earlier >= 0)
            {
                polygons.Add(new HexPolygon(seen.Skip(earlier + 1).Reverse().ToArray()));
            }
        }

        return polygons;
    }

    /// <summary>The cells of the board inside or on the loops of a chain of segments.</summary>
    public List<HexCoords> GetPolygonCoords(List<HexLine> lines)
    {
        var polygons = GetPolygons(lines);
        var outline = polygons.SelectMany(polygon => polygon.lines).SelectMany(line => line.GetPoints()).ToHashSet();
        return [.. _gameboardDict.Keys.Where(cell => outline.Contains(cell) || polygons.Exists(polygon => polygon.IsPointInside(cell)))];
    }

    private static void AddRing(List<HexCoords> cells, HexCoords origin, int radius, Func<HexCoords, bool>? predicate)
    {
        for (var dx = -radius; dx <= radius; dx++)
        {
            // The two outer columns lie on the ring whole, the others with their ends only.
            var (first, last) = (Math.Max(-radius, -radius - dx), Math.Min(radius, radius - dx));
            var stride = Math.Abs(dx) == radius ? 1 : last - first;
            for (var dy = first; dy <= last; dy += stride)
            {
                var cell = origin + new HexCoords(dx, dy);
                if (predicate is null || predicate(cell))
                {
                    cells.Add(cell);
                }
            }
        }
    }
}
