namespace Overleap.Engine;

/// <summary>Draws a band through a list of points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector2> points = [];

    /// <summary>Whether the points are world positions instead of local ones.</summary>
    public bool worldSpace;

    private protected override void Trace(DrawList list)
    {
        if (!worldSpace) list.SetLocalToWorld(Transform.LocalToWorld);
        foreach (Vector2 point in points) AddPoint(point);
    }
}
