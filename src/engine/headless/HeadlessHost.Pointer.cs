namespace Overleap.Engine;

// The pointer, as a player uses it. Each helper steps the frames that its events need.
public sealed partial class HeadlessHost
{
    private const int FramesPerDragLeg = 4;

    public void Press(Vector2 point) => Report(PointerInput.Press, point);

    public void Move(Vector2 point) => Report(PointerInput.Move, point);

    public void Release(Vector2 point) => Report(PointerInput.Release, point);

    public void Scroll(Vector2 point, float notches) => Report(position => PointerInput.Scroll(position, notches), point);

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    /// <summary>Clicks the middle of a component's rectangle, and fails if the touch would land on something else.</summary>
    public void Click(Component target)
    {
        Layout.UpdateNow();
        var point = target.RectTransform.ScreenCenter();
        var hit = PointerDispatcher.Current.Cast(point);
        if (hit?.Transform.IsChildOf(target.Transform) != true)
            throw new InvalidOperationException($"A click on {target.Name} at {point} would land on {hit?.Name ?? "nothing"}.");
        Click(point);
    }

    /// <summary>Presses on the first point, moves through the others in a few frames each, and lifts on the last.</summary>
    public void Drag(params ReadOnlySpan<Vector2> points)
    {
        Press(points[0]);
        for (var leg = 1; leg < points.Length; leg++)
        {
            for (var frame = 1; frame <= FramesPerDragLeg; frame++)
                Move(Vector2.Lerp(points[leg - 1], points[leg], (float)frame / FramesPerDragLeg));
        }

        Release(points[^1]);
    }

    private void Report(Action<Vector2> input, Vector2 point)
    {
        input(point);
        Step();
    }
}
