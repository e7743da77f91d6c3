/// <summary>Lifts a canvas above others from its first frame until it is destroyed.</summary>
public class SetCanvasOverrideSorting : Component
{
    public Canvas? targetCanvas;
    public bool overrideSortingValue = true;
    public int sortingOrderValue = 101;

    private (bool OverrideSorting, int SortingOrder)? saved;

    /// <summary>Lifts the canvas now, ahead of the first frame.</summary>
    public void Apply()
    {
        if (targetCanvas.OrNone() is not { } canvas)
            return;

        saved ??= (canvas.OverrideSorting, canvas.SortingOrder);
        (canvas.OverrideSorting, canvas.SortingOrder) = (overrideSortingValue, sortingOrderValue);
    }

    protected override void OnStart() => Apply();

    protected override void OnDestroy()
    {
        if (saved is { } before && targetCanvas.OrNone() is { } canvas)
            (canvas.OverrideSorting, canvas.SortingOrder) = before;
    }
}
