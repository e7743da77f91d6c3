/// <summary>Searches of the object hierarchy. They go depth first, each node before its children.</summary>
public static class TransformExtensions
{
    public static Transform? FindRecursively(this Transform transform, string name, bool excludeSelf = false)
    {
        if (!excludeSelf && transform.SceneObject.Name == name)
            return transform;

        foreach (var child in transform.Children)
        {
            if (child.FindRecursively(name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Follows a "/"-separated path in which each name may lie any number of levels below the one before.</summary>
    public static Transform? FindRecursivelyWithPath(this Transform transform, string path)
    {
        var names = path.Split('/');
        var node = transform;
        foreach (var name in names[..^1])
            node = node?.FindRecursively(name);
        return node?.FindRecursively(names[^1], excludeSelf: true);
    }

    /// <summary>Appends every node from this one down that passes the test.</summary>
    public static void FindAllChild(this Transform transform, List<Transform> results, Func<Transform, bool> predicate)
    {
        if (predicate(transform))
            results.Add(transform);
        foreach (var child in transform.Children)
            child.FindAllChild(results, predicate);
    }

    /// <summary>A copy of the list of direct children, safe to walk while the hierarchy changes.</summary>
    public static List<Transform> GetChildren(this Transform transform) => [.. transform.Children];

    public static string GetFullPath(this Transform transform) => transform.Parent?.GetFullPath() + "/" + transform.SceneObject.Name;
}
