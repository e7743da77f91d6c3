namespace Overleap.Engine;

/// <summary>A value in a range, set by pressing or dragging along a track from left to right.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    public float MinValue;
    public float MaxValue = 1;
    public bool WholeNumbers;

    /// <summary>Is stretched from the left of its parent up to the value.</summary>
    public RectTransform? Fill;

    /// <summary>Is anchored at the value along its parent, which is then the track.</summary>
    public RectTransform? Handle;

    public EngineEvent<float> ValueChanged = new();

    [Serialized] private float value;

    public float Value
    {
        get => value;
        set
        {
            var bounded = Bound(value);
            if (bounded == this.value)
                return;
            this.value = bounded;
            ShowValue();
            ValueChanged.Invoke(bounded);
        }
    }

    public float NormalizedValue
    {
        get => MathEx.InverseLerp(MinValue, MaxValue, Value);
        set => Value = MathEx.Lerp(MinValue, MaxValue, value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        if (IsInteractable && track.TryScreenToLocal(pointer.Position, out var local))
            NormalizedValue = MathEx.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, local.X);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        value = Bound(value);
        ShowValue();
    }

    private float Bound(float wanted) => Math.Max(MinValue, Math.Min(WholeNumbers ? MathF.Round(wanted) : wanted, MaxValue));

    private void ShowValue()
    {
        AnchorBetween(Fill, 0, NormalizedValue);
        AnchorBetween(Handle, NormalizedValue, NormalizedValue);
    }

    private static void AnchorBetween(RectTransform? part, float left, float right)
    {
        if (!part.IsAlive())
            return;
        part.AnchorMin = part.AnchorMin with { X = left };
        part.AnchorMax = part.AnchorMax with { X = right };
    }
}
