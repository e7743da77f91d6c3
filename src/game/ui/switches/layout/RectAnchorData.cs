/*
 * Copies six layout vectors of a rectangle so that they can be kept, blended or written back.
 * Update reads them from a rectangle and ApplyTo writes the same six to one, so a field added to
 * either belongs in both, and in Lerp. Lerp returns a new snapshot and leaves its inputs
 * unchanged.
 */
namespace Pemberlux.UI;

/// <summary>A snapshot of a rectangle's layout. In content it is written like an object's "rect".</summary>
[Serializable]
public class RectAnchorData
{
    public Vector2 anchoredPosition;
    public Vector2 anchorMax;
    public Vector2 anchorMin;
    public Vector2 offsetMax;
    public Vector2 offsetMin;
    public Vector2 pivot;

    /// <summary>
    /// Content is first read as a rectangle and then snapshotted, so it passes through the same
    /// Update as a live one.
    /// </summary>
    static RectAnchorData() => ValueReaders.Register(token => new RectAnchorData(RectReader.Read([token])), readsObjects: true);

    public RectAnchorData()
    {
    }

    public RectAnchorData(RectTransform source) => Update(source);

    public static RectAnchorData Lerp(RectAnchorData a, RectAnchorData b, float t)
    {
        // Progress outside 0 to 1 is cut off: 1.3 gives the layout of b, and -0.2 that of a.
        t = MathEx.Clamp01(t);
        return new RectAnchorData
        {
            anchoredPosition = Vector2.Lerp(a.anchoredPosition, b.anchoredPosition, t),
            anchorMax = Vector2.Lerp(a.anchorMax, b.anchorMax, t),
            anchorMin = Vector2.Lerp(a.anchorMin, b.anchorMin, t),
            offsetMax = Vector2.Lerp(a.offsetMax, b.offsetMax, t),
            offsetMin = Vector2.Lerp(a.offsetMin, b.offsetMin, t),
            pivot = Vector2.Lerp(a.pivot, b.pivot, t),
        };
    }

    public void Update(RectTransform source)
    {
        (anchorMax, anchorMin) = (source.AnchorMax, source.AnchorMin);
        (offsetMax, offsetMin) = (source.OffsetMax, source.OffsetMin);
        (pivot, anchoredPosition) = (source.Pivot, source.AnchoredPosition);
    }

    public void ApplyTo(RectTransform target)
    {
        (target.AnchorMax, target.AnchorMin) = (anchorMax, anchorMin);
        (target.OffsetMax, target.OffsetMin) = (offsetMax, offsetMin);
        (target.Pivot, target.AnchoredPosition) = (pivot, anchoredPosition);
    }
}
