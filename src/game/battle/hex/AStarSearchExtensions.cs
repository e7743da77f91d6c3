/// <summary>Questions about the result of a path search.</summary>
public static class AStarSearchExtensions
{
    /// <summary>Whether the first <paramref name="length"/> cells of a path, its start included, can be walked.</summary>
    public static bool IsPathValid(this AStarSearch aStarSearch, List<HexCoords> path, int length) =>
        path.Count >= 2 && aStarSearch.costSoFar[path[length - 1]] < Gameboard.unwalkableNodeCost;
}
