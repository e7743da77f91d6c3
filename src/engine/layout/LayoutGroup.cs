namespace Overleap.Engine;

/// <summary>Places the active children of its object, starting from the top left.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutSource
{
    private readonly List<(RectTransform Child, Vector2 Size)> settled = [];
    private readonly List<RectTransform> members = [];

    [Serialized] public Padding Padding { get; set => Layout.Set(this, ref field, value); }

    /// <summary>Where the children sit when they do not fill the rectangle.</summary>
    [Serialized] public Anchor Alignment { get; set => Layout.Set(this, ref field, value); }

    public abstract LayoutSize Measure(LayoutAxis axis);

    internal override bool IsStale()
    {
        var children = CollectChildren();
        if (base.IsStale() || children.Count != settled.Count)
            return true;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] != settled[i].Child || children[i].SizeDelta != settled[i].Size)
                return true;
        }

        return false;
    }

    internal override void Settle()
    {
        base.Settle();
        settled.Clear();
        foreach (var child in CollectChildren())
            settled.Add((child, child.SizeDelta));
    }

    /// <summary>The children that take part, in sibling order. The list is reused.</summary>
    private protected List<RectTransform> CollectChildren()
    {
        members.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform { SceneObject.ActiveSelf: true } child
                && child.GetEnabled<LayoutElement>() is not { IgnoreLayout: true })
                members.Add(child);
        }

        return members;
    }

    /// <summary>The length inside the padding.</summary>
    private protected float Room(LayoutAxis axis) => RectTransform.Rect.Size[(int)axis] - Padding.Total(axis);

    /// <summary>Where content of a given length starts, counted from the left or top edge.</summary>
    private protected float AlignedStart(LayoutAxis axis, float length) =>
        Padding.Start(axis) + (Room(axis) - length) * Alignment.Share(axis);

    private protected static void Place(RectTransform child, LayoutAxis axis, float start, float length)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SetLength(axis, length);
        child.AnchoredPosition = axis == LayoutAxis.Horizontal
            ? child.AnchoredPosition with { X = start + length * child.Pivot.X }
            : child.AnchoredPosition with { Y = -start - length * (1 - child.Pivot.Y) };
    }
}
