namespace Overleap.Engine;

/// <summary>Something that a canvas draws in the rectangle of its object. An object has at most one.</summary>
public abstract class Graphic : Component, IColored
{
    /// <summary>Whether it takes touches, which then reach nothing behind it.</summary>
    public bool RaycastTarget;

    /// <summary>How far beyond its rectangle it takes touches.</summary>
    public float TouchMargin;

    [Serialized] public Color Color { get; set; } = Color.White;

    /// <summary>A passing colour that multiplies its own; controls use it to answer a press.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether it lay wholly outside the <see cref="RectMask"/> above it when it was last drawn.</summary>
    public bool IsCulled { get; private set; }

    public EngineEvent<bool> CullStateChanged => field ??= new();

    internal Rect TouchArea => new Padding(-TouchMargin, -TouchMargin, -TouchMargin, -TouchMargin).Shrink(RectTransform.Rect);

    /// <summary>Adds its shapes to an empty mesh. It runs for every frame drawn and must not allocate.</summary>
    protected internal abstract void BuildMesh(QuadMesh mesh);

    internal void SetCulled(bool culled)
    {
        if (culled == IsCulled)
            return;
        IsCulled = culled;
        CullStateChanged.Invoke(culled);
    }

    protected override void OnEnable() => Layout.MarkDirty(this);

    protected override void OnDisable() => Layout.MarkDirty(this);
}
