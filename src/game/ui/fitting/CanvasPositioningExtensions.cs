/// <summary>Turns positions into canvas units, measured from the canvas's centre.</summary>
public static class CanvasPositioningExtensions
{
    /// <summary>
    /// Uses the main camera when none is given.
    /// </summary>
    public static Vector3 WorldToCanvasPosition(this Canvas canvas, Vector3 worldPosition, Camera? camera = null) =>
        canvas.ViewportToCanvasPosition((camera.OrNone() ?? Camera.Main!).WorldToViewportPoint(worldPosition));

    /// <summary>
    /// Viewport coordinates run from 0 to 1, so taking off a half puts zero at the centre: on a
    /// 1920 by 1080 canvas, (0.75, 0.5) becomes (480, 0). The depth is dropped.
    /// </summary>
    public static Vector3 ViewportToCanvasPosition(this Canvas canvas, Vector3 viewportPosition) =>
        new((viewportPosition.AsVector2() - new Vector2(0.5f)) * canvas.RectTransform.Rect.Size, 0);

    public static Vector3 ScreenToCanvasPosition(this Canvas canvas, Vector3 screenPosition) =>
        canvas.ViewportToCanvasPosition(new Vector3(screenPosition.AsVector2() / Screen.Size, 0));
}
