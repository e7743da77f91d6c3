/// <summary>Stretches a rectangle over the safe area, and again whenever the device is turned.</summary>
public class SafeAreaAdjuster : SafeAreaHelper
{
    /// <summary>Applies the margins outwards, for a backdrop inside a fitted parent.</summary>
    public bool inverse;

    // The target's layout before fitting, valid while applied.
    private Vector2 _anchorMin;
    private Vector2 _anchorMax;
    private Vector2 _offsetMin;
    private Vector2 _offsetMax;
    private bool applied;
    private DeviceOrientationListener? listener;

    /// <summary>
    /// Saves the current layout before changing it, so call Revert first when a fit is already
    /// applied; otherwise the fitted layout would be saved as the one to restore.
    /// </summary>
    public void ApplySafeArea()
    {
        var area = GetSafeArea();
        // Needs a canvas on the target or one of its ancestors.
        var unitsPerPixel = GetCanvas(Target)!.RectTransform.Rect.Size / Screen.Size;
        var lower = area.Min * unitsPerPixel;
        // Zero or negative, as it is measured from the top right corner: an area ending at 1900 of
        // 2000 pixels, at 0.5 units per pixel, gives -50.
        var upper = (area.Max - Screen.Size) * unitsPerPixel;
        if (minimumSafeArea)
        {
            lower = Vector2.Max(lower, new Vector2(minimumNotchLeft, minimumNotchBottom));
            // Min, because these margins are negative: -50 against a minimum of 60 becomes -60.
            upper = Vector2.Min(upper, -new Vector2(minimumNotchRight, minimumNotchTop));
        }

        applied = true;
        (_anchorMin, _anchorMax, _offsetMin, _offsetMax) = (Target.AnchorMin, Target.AnchorMax, Target.OffsetMin, Target.OffsetMax);
        (Target.AnchorMin, Target.AnchorMax) = (Vector2.Zero, Vector2.One);
        // With the anchors at the parent's corners, the offsets are the margins themselves.
        Target.SetOffsets(inverse ? -lower : lower, inverse ? -upper : upper);
    }

    public void Revert()
    {
        if (!applied)
            return;

        (Target.AnchorMin, Target.AnchorMax) = (_anchorMin, _anchorMax);
        // Offsets are relative to the anchors, so the anchors are restored first.
        Target.SetOffsets(_offsetMin, _offsetMax);
        applied = false;
    }

    public void OnDeviceOrientationChanged(object? sender, DeviceOrientationListener.DeviceOrientationChangedEventArgs args)
    {
        Revert();
        ApplySafeArea();
    }

    protected override void OnStart()
    {
        ApplySafeArea();
        // Kept so that OnDestroy unsubscribes from the same listener.
        listener = DeviceOrientationListener.Instance;
        listener?.DeviceOrientationChanged += OnDeviceOrientationChanged;
    }

    protected override void OnDestroy() => listener?.DeviceOrientationChanged -= OnDeviceOrientationChanged;
}
