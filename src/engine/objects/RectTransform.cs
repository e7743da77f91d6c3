namespace Overleap.Engine;

/// <summary>
/// A transform with a rectangle that is anchored in its parent's. Its state is the anchors, the pivot, the anchored position and
/// the size delta; the offsets and the local position are other views of that state.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 middle = new(0.5f);

    private Vector2 anchorMin = middle;
    private Vector2 anchorMax = middle;
    private Vector2 pivot = middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);

    internal RectTransform() => FitToParent();

    /// <summary>The rectangle in local space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>Where the pivot lies, from the same relative point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Set(ref anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Set(ref sizeDelta, value);
    }

    /// <summary>The lower left corner, from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The real size. Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.ToVector2() - AnchorPoint;
            StoreLocalPosition(value);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    internal Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * anchorMin + AnchorSpan * pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        FitToParent();
    }

    /// <summary>Fills in the bottom left, top left, top right and bottom right corners.</summary>
    public void GetLocalCorners(Span<Vector3> corners)
    {
        corners[0] = new Vector3(Rect.XMin, Rect.YMin, 0);
        corners[1] = new Vector3(Rect.XMin, Rect.YMax, 0);
        corners[2] = new Vector3(Rect.XMax, Rect.YMax, 0);
        corners[3] = new Vector3(Rect.XMax, Rect.YMin, 0);
    }

    /// <inheritdoc cref="GetLocalCorners"/>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        GetLocalCorners(corners);
        foreach (ref var corner in corners[..4])
            corner = TransformPoint(corner);
    }

    internal override Transform CopyPose() => CopyPoseTo(new RectTransform
    {
        anchorMin = anchorMin,
        anchorMax = anchorMax,
        pivot = pivot,
        anchoredPosition = anchoredPosition,
        sizeDelta = sizeDelta,
        Rect = Rect,
    });

    internal override void FitToParent()
    {
        StoreLocalPosition(new Vector3(AnchorPoint + anchoredPosition, LocalPosition.Z));
        var size = AnchorSpan + sizeDelta;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < ChildCount; i++)
            GetChild(i).FitToParent();
        SceneObject?.Notify(Hook.RectChanged);
    }

    private void Set(ref Vector2 state, Vector2 value)
    {
        if (state == value)
            return;
        state = value;
        FitToParent();
    }
}
