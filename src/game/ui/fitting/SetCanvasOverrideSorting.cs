/// <summary>Lifts a canvas above others from its first frame until it is destroyed.</summary>
public class SetCanvasOverrideSorting : Component
{
    public Canvas? targetCanvas;
    public bool overrideSortingValue = true;
    public int sortingOrderValue = 101;

    // The canvas's values before the change. A component destroyed before it changed anything has nothing to restore.
    private bool _overrideSortingValue;
    private int _sortingOrderValue;
    private bool saved;

    /// <summary>Lifts the canvas now, ahead of the first frame.</summary>
    public void Apply()
    {
        if (targetCanvas.OrNone() is not { } canvas)
            return;

        if (!saved)
            (_overrideSortingValue, _sortingOrderValue, saved) = (canvas.OverrideSorting, canvas.SortingOrder, true);
        (canvas.OverrideSorting, canvas.SortingOrder) = (overrideSortingValue, sortingOrderValue);
    }

    protected override void OnStart() => Apply();

    protected override void OnDestroy()
    {
        if (saved && targetCanvas.OrNone() is { } canvas)
            (canvas.OverrideSorting, canvas.SortingOrder) = (_overrideSortingValue, _sortingOrderValue);
    }
}
