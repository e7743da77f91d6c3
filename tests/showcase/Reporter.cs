namespace Overleap.Showcase;

/// <summary>Prints what reaches its object, for a test outside the process to read.</summary>
public sealed class Reporter : Component, IPointerDownHandler, IPointerUpHandler, IScrollHandler
{
    public void OnPointerDown(PointerEvent pointer) => Log.Info($"press {pointer.Position.X} {pointer.Position.Y}");

    public void OnPointerUp(PointerEvent pointer) => Log.Info("release");

    public void OnScroll(PointerEvent pointer) => Log.Info($"scroll {pointer.ScrollNotches} at {pointer.Position.X} {pointer.Position.Y}");

    protected override void OnStart() => Log.Info($"started {Screen.Width}x{Screen.Height}");

    protected override void OnQuit() => Log.Info("quit");
}
