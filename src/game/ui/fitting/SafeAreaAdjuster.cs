/// <summary>Stretches a rectangle over the safe area, and again whenever the device is turned.</summary>
public class SafeAreaAdjuster : SafeAreaHelper
{
    /// <summary>Applies the margins outwards, for a backdrop inside a fitted parent.</summary>
    public bool inverse;

    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 OffsetMin, Vector2 OffsetMax)? beforeFitting;
    private DeviceOrientationListener? listener;

    public void ApplySafeArea()
    {
        var area = GetSafeArea();
        var unitsPerPixel = GetCanvas(Target)!.RectTransform.Rect.Size / Screen.Size;
        var lower = area.Min * unitsPerPixel;
        var upper = (area.Max - Screen.Size) * unitsPerPixel;
        if (minimumSafeArea)
        {
            lower = Vector2.Max(lower, new Vector2(minimumNotchLeft, minimumNotchBottom));
            upper = Vector2.Min(upper, -new Vector2(minimumNotchRight, minimumNotchTop));
        }

        beforeFitting = (Target.AnchorMin, Target.AnchorMax, Target.OffsetMin, Target.OffsetMax);
        (Target.AnchorMin, Target.AnchorMax) = (Vector2.Zero, Vector2.One);
        Target.SetOffsets(inverse ? -lower : lower, inverse ? -upper : upper);
    }

    public void Revert()
    {
        if (beforeFitting is not { } saved)
            return;

        (Target.AnchorMin, Target.AnchorMax) = (saved.AnchorMin, saved.AnchorMax);
        Target.SetOffsets(saved.OffsetMin, saved.OffsetMax);
        beforeFitting = null;
    }

    public void OnDeviceOrientationChanged(object? sender, DeviceOrientationListener.DeviceOrientationChangedEventArgs args)
    {
        Revert();
        ApplySafeArea();
    }

    protected override void OnStart()
    {
        ApplySafeArea();
        listener = DeviceOrientationListener.Instance;
        listener?.DeviceOrientationChanged += OnDeviceOrientationChanged;
    }

    protected override void OnDestroy() => listener?.DeviceOrientationChanged -= OnDeviceOrientationChanged;
}
