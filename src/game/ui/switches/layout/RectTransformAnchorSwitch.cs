/*
 * Switch asks LayoutOf for the chosen layout and applies it to the target. The layout comes from
 * stored snapshots or from live rectangles, as useTransformRef says, and NumOfOptions counts the
 * same source. UpdateDataToCurrent and AddDataToList go the other way and record the target in the
 * snapshots.
 */
namespace Pemberlux.UI;

/// <summary>Lays a rectangle out by option, from snapshots or from reference rectangles.</summary>
public class RectTransformAnchorSwitch : GraphicSwitch
{
    public RectAnchorData[] rectAnchorDataList = [];

    /// <summary>Takes the options from <see cref="sizeRef"/> and not from the snapshots.</summary>
    public bool useTransformRef;

    public RectTransform[] sizeRef = [];
    public RectTransform targetTransform = null!;

    public override int NumOfOptions() => useTransformRef ? sizeRef.Length : rectAnchorDataList.Length;

    public override void Switch(int idx)
    {
        if (TrySelect(idx))
            LayoutOf(CurrentIndex)?.ApplyTo(targetTransform);
    }

    public void UpdateDataToCurrent()
    {
        if (FindTarget() && TryGetOption(rectAnchorDataList, out var snapshot))
            snapshot.Update(targetTransform);
    }

    public void AddDataToList()
    {
        if (FindTarget())
            rectAnchorDataList = [.. rectAnchorDataList, new RectAnchorData(targetTransform)];
    }

    /// <summary>
    /// A reference rectangle is snapshotted at each call, so later changes to it show at the next
    /// switch.
    /// </summary>
    protected RectAnchorData? LayoutOf(int reference) => useTransformRef
        ? sizeRef.ElementAtSafe(reference) is { } rect ? new RectAnchorData(rect) : null
        : rectAnchorDataList.ElementAtSafe(CurrentIndex);

    /// <summary>
    /// Stores what it finds, so after a true result the caller can use targetTransform.
    /// </summary>
    private bool FindTarget() => (targetTransform = OrOwn(targetTransform)!) is not null;
}
