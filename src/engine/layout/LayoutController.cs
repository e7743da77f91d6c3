namespace Overleap.Engine;

/// <summary>A component that sets rectangles during layout: its own or its children's.</summary>
public abstract class LayoutController : Component
{
    private Vector2 settledSize;

    internal abstract void Arrange(LayoutAxis axis);

    /// <summary>Whether the rectangles that the last layout was based on have changed since.</summary>
    internal virtual bool IsStale() => RectTransform.Rect.Size != settledSize;

    internal virtual void Settle() => settledSize = RectTransform.Rect.Size;

    protected override void OnEnable()
    {
        Layout.Register(this);
        Layout.MarkDirty(this);
    }

    protected override void OnDisable()
    {
        Layout.Unregister(this);
        Layout.MarkDirty(this);
    }
}
