namespace Overleap.Engine;

/// <summary>Copies objects deeply. References inside the copied tree follow the copy; assets and outside objects are shared.</summary>
public static class Instantiation
{
    /// <summary>Copies an object, or the object of a component, keeping its local pose.</summary>
    /// <returns>The counterpart of <paramref name="original"/> in the copy.</returns>
    public static T Instantiate<T>(this T original, Transform? parent = null) where T : SceneMember
    {
        var copy = CopyAsleep(original);
        copy.Host.Place(parent);
        return copy;
    }

    internal static T CopyAsleep<T>(T original) where T : SceneMember
    {
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        var copies = new Dictionary<EngineObject, EngineObject>();
        CopyTree(original.Host, null, copies);
        var copier = new ValueCopier(copies);
        foreach (var (source, copy) in copies)
        {
            if (source is Component and not Transform)
                copier.CopyMembers(source, copy);
        }

        return (T)copies[original];
    }

    private static void CopyTree(SceneObject source, Transform? parent, Dictionary<EngineObject, EngineObject> copies)
    {
        var copy = new SceneObject(source.Name, source.Transform.CopyPose(), source.ActiveSelf) { Layer = source.Layer };
        copy.Transform.Attach(parent);
        copies[source] = copy;
        foreach (var component in source.Components)
            copies[component] = component is Transform ? copy.Transform : copy.AddComponent(component.GetType());
        foreach (var child in source.Transform.Children)
            CopyTree(child.SceneObject, copy.Transform, copies);
    }
}
