/*
 * Holds the settings and helpers with which canvas-group switches fade their groups and open or
 * close them to input; choosing an option is left to the subclasses.
 */
namespace Pemberlux.UI;

/// <summary>The groups and fade times that the canvas-group switches share.</summary>
public abstract class CanvasGroupFadeSwitch : GraphicSwitch
{
    public CanvasGroup?[] canvasGroups = [];
    public bool fade = true;
    public float fadeInDuration = 0.2f;
    public float fadeOutDuration;
    public float fadeInDelay;
    public float fadeOutDelay;

    /// <summary>
    /// Filtered anew at each enumeration, so slots without a live group are skipped.
    /// </summary>
    protected IEnumerable<CanvasGroup> PresentGroups => canvasGroups.Where(group => group.IsAlive())!;

    protected static void SetInput(CanvasGroup group, bool interactable, bool blocksRaycasts) =>
        (group.Interactable, group.BlocksRaycasts) = (interactable, blocksRaycasts);
}
