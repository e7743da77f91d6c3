/// <summary>A path search over cells that runs when it is constructed.</summary>
public class AStarSearch
{
    /// <summary>For each reached cell, the cell it was reached from.</summary>
    public readonly Dictionary<HexCoords, HexCoords> cameFrom = [];

    /// <summary>For each reached cell, the cheapest known cost from the start.</summary>
    public readonly Dictionary<HexCoords, double> costSoFar = [];

    private readonly HexCoords start;
    private readonly HexCoords goal;
    private readonly PriorityQueue<HexCoords> frontier = new();

    public AStarSearch(WeightedGraph<HexCoords> graph, HexCoords start, HexCoords goal)
    {
        this.start = start;
        this.goal = goal;
        cameFrom[start] = start;
        costSoFar[start] = 0;

        List<HexCoords> ends = [start, goal];
        frontier.Enqueue(start, 0);
        while (frontier.Count > 0 && frontier.Dequeue() is var current && current != goal)
        {
            Expand(graph, current, ends);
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

    private void Expand(WeightedGraph<HexCoords> graph, HexCoords current, List<HexCoords> ends)
    {
        foreach (var next in graph.Neighbors(current, ends))
        {
            var cost = costSoFar[current] + graph.Cost(current, next);
            if (costSoFar.TryGetValue(next, out var known) && cost >= known)
            {
                continue;
            }

            costSoFar[next] = cost;
            cameFrom[next] = current;
            frontier.Enqueue(next, cost + Heuristic(next, goal));
        }
    }
}
