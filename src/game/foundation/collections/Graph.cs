/// <summary>A table of each node's neighbours.</summary>
public class Graph<T> where T : notnull
{
    public Dictionary<T, T[]> edges = [];

    public T[] Neighbors(T id) => edges[id];
}
