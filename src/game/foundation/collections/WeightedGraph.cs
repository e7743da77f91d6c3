/// <summary>A graph as a path search sees it.</summary>
public interface WeightedGraph<T>
{
    /// <summary>The price of the step from one node to its neighbour.</summary>
    double Cost(T a, T b);

    IEnumerable<T> Neighbors(T id, List<T> excludes);
}
