// Lifts the finger's target above the blocking layer, so that it alone can be pressed.
public partial class TutorialFingerPanel
{
    private const int LiftedSortingOrder = 101;

    private SetCanvasOverrideSorting? targetCanvasOverrideSortingSetter;

    // What the target lacked for being lifted.
    private Canvas? tempCanvas;
    private CanvasGroup? tempCanvasGroup;
    private Raycaster? tempGraphicRaycaster;

    /// <summary>Whether the target's own object was active when it was lifted.</summary>
    public bool targetActived { get; private set; }

    /// <summary>Puts a canvas above the blocking layer until the returned component is destroyed.</summary>
    public static SetCanvasOverrideSorting LiftAboveOverlay(Canvas canvas)
    {
        var sorting = canvas.SceneObject.AddOrGetComponent<SetCanvasOverrideSorting>();
        (sorting.targetCanvas, sorting.overrideSortingValue, sorting.sortingOrderValue) = (canvas, true, LiftedSortingOrder);
        sorting.Apply();
        return sorting;
    }

    /// <summary>Destroys at once, so that the same target can be lifted afresh in the same frame.</summary>
    public void ResetToppedTarget()
    {
        tempGraphicRaycaster.OrNone()?.DestroyNow();
        tempCanvasGroup.OrNone()?.DestroyNow();
        tempCanvas.OrNone()?.DestroyNow();
        targetCanvasOverrideSortingSetter.OrNone()?.DestroyNow();
        (tempGraphicRaycaster, tempCanvasGroup, tempCanvas, targetCanvasOverrideSortingSetter) = (null, null, null, null);
    }

    /// <summary>Sets whether the graphics of the lifted target take touches.</summary>
    public void SetHighlightTargetRaycast(bool enable)
    {
        foreach (var graphic in targetCanvasOverrideSortingSetter.OrNone()?.GetComponentsInChildren<Graphic>() ?? [])
            graphic.RaycastTarget = enable;
    }

    private void SetTargetOnTop()
    {
        ResetToppedTarget();
        if (fingerTarget.OrNone()?.SceneObject is not { } target)
            return;

        targetActived = target.ActiveSelf;
        tempCanvas = AddIfMissing<Canvas>(target);
        tempCanvasGroup = AddIfMissing<CanvasGroup>(target);
        tempCanvasGroup?.IgnoreParentGroups = true;
        tempGraphicRaycaster = AddIfMissing<Raycaster>(target);
        targetCanvasOverrideSortingSetter = LiftAboveOverlay(target.GetComponent<Canvas>()!);
    }

    private static T? AddIfMissing<T>(SceneObject target) where T : Component =>
        target.GetComponent<T>() is null ? target.AddComponent<T>() : null;
}
