namespace Overleap.Engine;

/// <summary>A control that darkens while it is pressed and fades while it is switched off.</summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public Color PressedTint = new(0.82f, 0.82f, 0.82f, 1);
    public Color DisabledTint = new(0.7f, 0.7f, 0.7f, 0.6f);

    /// <summary>The graphic that is tinted; the one on its own object when none is set.</summary>
    public Graphic? TargetGraphic;

    private bool isHeld;
    private bool isPointerInside;

    [Serialized]
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled)
                RefreshTint();
        }
    } = true;

    /// <summary>Whether it answers now, which the canvas groups above it decide too.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.StateOf(Transform).Interactable;

    public virtual void OnPointerDown(PointerEvent pointer) => SetPointerState(IsInteractable, inside: true);

    public void OnPointerUp(PointerEvent pointer) => SetPointerState(held: false, isPointerInside);

    public void OnPointerEnter(PointerEvent pointer) => SetPointerState(isHeld, inside: true);

    public void OnPointerExit(PointerEvent pointer) => SetPointerState(isHeld, inside: false);

    protected override void OnCreate() => TargetGraphic ??= GetComponent<Graphic>();

    protected override void OnEnable() => RefreshTint();

    protected override void OnDisable() => SetPointerState(held: false, inside: false);

    private void SetPointerState(bool held, bool inside)
    {
        (isHeld, isPointerInside) = (held, inside);
        RefreshTint();
    }

    // A group that is not interactable does not tint: panels use one while they ease in, and their buttons would flicker.
    private void RefreshTint() =>
        TargetGraphic?.Tint = !Interactable ? DisabledTint : isHeld && isPointerInside ? PressedTint : Color.White;
}
