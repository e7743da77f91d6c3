/// <summary>A path search over cells that runs when it is constructed.</summary>
public class AStarSearch
{
    /// <summary>The goal is the dearest cell to enter, so a search usually visits the whole board first.</summary>
    private const int UsualCellCount = 91;

    /// <summary>For each reached cell, the cell it was reached from.</summary>
    public readonly Dictionary<HexCoords, HexCoords> cameFrom = new(UsualCellCount);

    /// <summary>For each reached cell, the cheapest known cost from the start.</summary>
    public readonly Dictionary<HexCoords, double> costSoFar = new(UsualCellCount);

    private readonly HexCoords start;
    private readonly HexCoords goal;

    public AStarSearch(WeightedGraph<HexCoords> graph, HexCoords start, HexCoords goal)
    {
        this.start = start;
        this.goal = goal;
        cameFrom[start] = start;
        costSoFar[start] = 0;

        List<HexCoords> ends = [start, goal];
        var frontier = new PriorityQueue<HexCoords>();
        frontier.Enqueue(start, 0);
        while (frontier.Count > 0)
        {
            var current = frontier.Dequeue();
            if (current == goal)
            {
                return;
            }

            var costHere = costSoFar[current];
            foreach (var next in graph.Neighbors(current, ends))
            {
                var cost = costHere + graph.Cost(current, next);
                if (!costSoFar.TryGetValue(next, out var known) || cost < known)
                {
                    costSoFar[next] = cost;
                    cameFrom[next] = current;
                    frontier.Enqueue(next, cost + Heuristic(next, goal));
                }
            }
        }
    }

    /// <summary>Twice the hex distance; the weight decides between equally short paths.</summary>
    public static double Heuristic(HexCoords a, HexCoords b) => Math.Abs(a.x - b.x) + Math.Abs(a.y - b.y) + Math.Abs(a.z - b.z);

    /// <summary>The cells from the start to the goal, both included; empty when the goal was not reached.</summary>
    public List<HexCoords> GetPath()
    {
        List<HexCoords> path = [goal];
        while (cameFrom.TryGetValue(path[^1], out var previous))
        {
            path.Add(previous);
            if (previous == start)
            {
                path.Reverse();
                return path;
            }
        }

        return [];
    }
}
