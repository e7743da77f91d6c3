// Lifts the finger's target above the blocking layer, so that it alone can be pressed.
public partial class TutorialFingerPanel
{
    private const int LiftedSortingOrder = 101;

    /// <summary>What the target lacked for being lifted, last added on top.</summary>
    private readonly Stack<Component> borrowedComponents = [];

    private SetCanvasOverrideSorting? targetCanvasOverrideSortingSetter;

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
        targetCanvasOverrideSortingSetter.OrNone()?.Revert();
        while (borrowedComponents.TryPop(out var borrowed))
            borrowed.OrNone()?.DestroyNow();
        targetCanvasOverrideSortingSetter.OrNone()?.DestroyNow();
        targetCanvasOverrideSortingSetter = null;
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
        var canvas = target.GetComponent<Canvas>() ?? Lend<Canvas>(target);
        if (target.GetComponent<CanvasGroup>() is null)
            Lend<CanvasGroup>(target).IgnoreParentGroups = true;
        if (target.GetComponent<Raycaster>() is null)
            Lend<Raycaster>(target);
        targetCanvasOverrideSortingSetter = LiftAboveOverlay(canvas);
    }

    private T Lend<T>(SceneObject target) where T : Component
    {
        var component = target.AddComponent<T>();
        borrowedComponents.Push(component);
        return component;
    }
}
