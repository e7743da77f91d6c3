namespace Overleap.Engine;

/// <summary>A component that the <see cref="DrawPass"/> sorts and asks for triangles while it is active and enabled.</summary>
public abstract class Drawable : Component
{
    /// <summary>Higher is drawn later. Of equals the nearer (lower Z) is drawn later, and then the one later in the hierarchy.</summary>
    [Serialized]
    public virtual int SortingOrder { get; set; }

    /// <summary>Whether it is drawn after everything that the camera sees, with world units that are screen pixels.</summary>
    public virtual bool IsOverlay => false;

    /// <summary>Whether the latest pass found it under an overlay <see cref="SortingGroup"/>.</summary>
    internal bool InOverlayGroup { get; set; }

    /// <summary>False when another drawable draws it, as a canvas does a nested one that has no sorting of its own.</summary>
    protected internal virtual bool DrawsItself => true;

    /// <summary>Adds its shapes to a list that is set to take world positions and to blend normally.</summary>
    protected internal abstract void Draw(DrawList list);
}
