/*
 * Raises Clicked for a pointer click only while the button and the canvas groups above it are
 * interactable.
 */
namespace Overleap.Engine;

/// <summary>A control that reports clicks.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public EngineEvent Clicked = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Clicked.Invoke();
    }

    public IObservable<Unit> OnClickAsObservable() => Clicked.AsObservable();
}
