/// <summary>A breadth-first walk over a graph of names that reports each visit on the console.</summary>
public static class BreadthFirstSearch
{
    public static void Search(Graph<string> graph, string start)
    {
        var frontier = new Queue<string>([start]);
        HashSet<string> reached = [start];
        while (frontier.TryDequeue(out var current))
        {
            Console.WriteLine($"Visiting {current}");
            foreach (var next in graph.Neighbors(current).Where(reached.Add))
            {
                frontier.Enqueue(next);
            }
        }
    }

    /// <summary>Walks a small sample graph.</summary>
    public static void Main()
    {
        var graph = new Graph<string>
        {
            edges = new() { ["A"] = ["B"], ["B"] = ["A", "C", "D"], ["C"] = ["A"], ["D"] = ["E", "A"], ["E"] = ["B"] },
        };
        Search(graph, "A");
    }
}
