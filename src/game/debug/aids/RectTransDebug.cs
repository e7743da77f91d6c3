/// <summary>Mirrors the layout of its rectangle into fields every frame, for a debugger to show.</summary>
public class RectTransDebug : Component
{
    public Vector2 anchoredPosition;
    public Vector2 anchorMax;
    public Vector2 anchorMin;
    public Vector2 offsetMax;
    public Vector2 offsetMin;
    public Vector2 pivot;
    public Vector3[] LocalCorners = new Vector3[4];
    public Vector3[] WorldCorners = new Vector3[4];

    /// <summary>
    /// Looks the component up once and keeps it. A null is not kept, so the search is repeated on
    /// the next frame.
    /// </summary>
    public RectTransform? targetTransform => field ??= GetComponent<RectTransform>();

    protected override void OnUpdate()
    {
        // Without a rectangle the fields keep their last values.
        if (targetTransform is not { } target)
            return;

        (anchoredPosition, pivot) = (target.AnchoredPosition, target.Pivot);
        (anchorMax, anchorMin) = (target.AnchorMax, target.AnchorMin);
        (offsetMax, offsetMin) = (target.OffsetMax, target.OffsetMin);
        // The corner arrays are handed over to be filled and are used again each frame, so they
        // need room for four corners.
        target.GetLocalCorners(LocalCorners);
        target.GetWorldCorners(WorldCorners);
    }
}
