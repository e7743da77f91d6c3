namespace Overleap.Engine;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollMovement { Elastic, Clamped, Unrestricted }

/// <summary>Moves its content within the content's parent, the viewport, by drag, inertia and wheel.</summary>
public sealed class ScrollView : Component, IPointerDownHandler, IDragStartHandler, IDragHandler, IDragEndHandler, IScrollHandler
{
    private const float RestSpeed = 5;
    private const float RestDistance = 0.1f;
    private const float SpringRate = 14;
    private const float VelocitySmoothing = 20;
    private const float RubberGive = 0.55f;

    public RectTransform? Content;
    public bool Horizontal;
    public bool Vertical = true;
    public ScrollMovement Movement;
    public bool Inertia = true;

    /// <summary>The share of its speed that flung content keeps after a second.</summary>
    public float DecelerationRate = 0.1f;

    /// <summary>Canvas units to a notch of the wheel.</summary>
    public float WheelStep = 140;

    /// <summary>Carries <see cref="NormalizedPosition"/>, at most once a frame.</summary>
    public EngineEvent<Vector2> ValueChanged = new();

    private bool isDragging;
    private Vector2 dragStartPointer;
    private Vector2 dragStartContent;
    private (Vector2 Position, Vector2 ContentSize, Vector2 ViewSize) reported;

    /// <summary>The content's speed in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>(0, 0) shows the bottom left of the content and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            HorizontalPosition = value.X;
            VerticalPosition = value.Y;
        }
    }

    public float HorizontalPosition { get => GetNormalized(0); set => SetNormalized(0, value); }

    public float VerticalPosition { get => GetNormalized(1); set => SetNormalized(1, value); }

    private bool HasContent => Content.IsAlive() && Content.Parent is RectTransform;

    private RectTransform Viewport => (RectTransform)Content!.Parent!;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 ContentSize => Content!.Rect.Size * Content.LocalScale.ToVector2();

    /// <summary>How far the content can travel.</summary>
    private Vector2 Range => Vector2.Max(ContentSize - Viewport.Rect.Size, Vector2.Zero);

    /// <summary>How far the view is from the bottom left of the content, which rests at its pivot if it is the smaller.</summary>
    private Vector2 Travel =>
        Viewport.Rect.Min - (Content!.LocalPosition.ToVector2() - Vector2.Max(ContentSize, Viewport.Rect.Size) * Content.Pivot);

    /// <summary>How far the content lies beyond its ends.</summary>
    private Vector2 Overshoot =>
        Movement == ScrollMovement.Unrestricted ? Vector2.Zero : (Vector2.Clamp(Travel, Vector2.Zero, Range) - Travel) * Axes;

    public void OnPointerDown(PointerEvent pointer) => Velocity = Vector2.Zero;

    public void OnDragStart(PointerEvent pointer)
    {
        Velocity = Vector2.Zero;
        isDragging = HasContent && Viewport.TryScreenToLocal(pointer.Position - pointer.Delta, out dragStartPointer);
        if (isDragging)
            dragStartContent = Content!.AnchoredPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDragging || !HasContent || !Viewport.TryScreenToLocal(pointer.Position, out var local))
            return;

        Content!.AnchoredPosition = dragStartContent + (local - dragStartPointer) * Axes;
        var overshoot = Overshoot;
        Content.AnchoredPosition -= Movement == ScrollMovement.Elastic ? overshoot - Stretch(overshoot) : overshoot;
    }

    public void OnDragEnd(PointerEvent pointer) => isDragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        if (!HasContent || isDragging)
            return;

        Velocity = Vector2.Zero;
        Content!.AnchoredPosition += (Vertical ? -Vector2.UnitY : Axes) * pointer.ScrollNotches * WheelStep;
        Content.AnchoredPosition -= Overshoot;
    }

    protected override void OnDisable() => (isDragging, Velocity) = (false, Vector2.Zero);

    protected override void OnLateUpdate()
    {
        if (!HasContent)
            return;

        var seconds = Time.UnscaledDeltaTime;
        if (!isDragging)
            Coast(seconds);
        else if (Inertia && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, (Content!.AnchoredPosition - reported.Position) / seconds, Ease(VelocitySmoothing, seconds));

        var current = (Content!.AnchoredPosition, ContentSize, Viewport.Rect.Size);
        if (current == reported)
            return;
        reported = current;
        ValueChanged.Invoke(NormalizedPosition);
    }

    private static float Ease(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void Coast(float seconds)
    {
        Content!.AnchoredPosition += Velocity * Axes * seconds;
        var overshoot = Overshoot;
        var spring = Movement == ScrollMovement.Clamped || overshoot.Length() < RestDistance ? 1 : Ease(SpringRate, seconds);
        Content.AnchoredPosition -= overshoot * spring;

        var kept = MathF.Pow(DecelerationRate, seconds);
        var keptBeyondEnd = (1 - spring) * (1 - spring);
        Velocity *= new Vector2(overshoot.X == 0 ? kept : keptBeyondEnd, overshoot.Y == 0 ? kept : keptBeyondEnd);
        if (Velocity.Length() < RestSpeed)
            Velocity = Vector2.Zero;
    }

    /// <summary>How far a pull beyond the end really moves the content: ever less, and never the length of the view.</summary>
    private Vector2 Stretch(Vector2 pull) =>
        pull * RubberGive / (Vector2.One + Vector2.Abs(pull) * RubberGive / Vector2.Max(Viewport.Rect.Size, Vector2.One));

    private float GetNormalized(int axis) => HasContent && Range[axis] > RestDistance ? Travel[axis] / Range[axis] : 0;

    private void SetNormalized(int axis, float value)
    {
        Layout.UpdateNow();
        if (!HasContent || !float.IsFinite(value))
            return;

        var shift = Travel[axis] - value * Range[axis];
        if (Math.Abs(shift) < RestDistance)
            return;
        Content!.AnchoredPosition += Vector2.Zero.WithElement(axis, shift);
        Velocity = Velocity.WithElement(axis, 0);
    }
}
