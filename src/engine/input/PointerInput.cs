namespace Overleap.Engine;

/// <summary>Where the window and tests report the pointer, in game-area pixels from the bottom left; the next frame acts on it.</summary>
public static class PointerInput
{
    private static readonly Queue<Report> pending = new();

    static PointerInput() => StaticState.OnReset(pending.Clear);

    private enum Kind { Press, Move, Release, Scroll, Cancel }

    private readonly record struct Report(Kind Kind, Vector2 Position = default, float Notches = 0);

    public static void Press(Vector2 position) => pending.Enqueue(new(Kind.Press, position));

    public static void Move(Vector2 position) => pending.Enqueue(new(Kind.Move, position));

    public static void Release(Vector2 position) => pending.Enqueue(new(Kind.Release, position));

    /// <summary>Turns the wheel; positive notches are away from the player.</summary>
    public static void Scroll(Vector2 position, float notches) => pending.Enqueue(new(Kind.Scroll, position, notches));

    /// <summary>Ends the press without a click or a drop, as when the window loses focus.</summary>
    public static void Cancel() => pending.Enqueue(new(Kind.Cancel));

    internal static void StartFrame()
    {
        ImmediateGui.ForgetClick();
        DeliverPending();
        ImmediateGui.ForgetButtons();
    }

    private static void DeliverPending()
    {
        var dispatcher = PointerDispatcher.Current;
        if (!dispatcher.Enabled)
        {
            pending.Clear();
            dispatcher.Cancel();
            return;
        }

        var pressedThisFrame = false;
        while (dispatcher.Enabled && pending.TryPeek(out var report))
        {
            // However quick the click, the game gets one update in which the pointer is down.
            if (pressedThisFrame && report.Kind is Kind.Press or Kind.Release or Kind.Cancel)
                return;
            pending.Dequeue();

            // A mouse reports many moves in a frame, and of those that drag nothing only the last matters.
            if (report.Kind == Kind.Move && !dispatcher.IsPressed && pending.TryPeek(out var next) && next.Kind == Kind.Move)
                continue;
            pressedThisFrame |= report.Kind == Kind.Press;
            Deliver(report, dispatcher);
        }
    }

    private static void Deliver(Report report, PointerDispatcher dispatcher)
    {
        switch (report.Kind)
        {
            case Kind.Press: dispatcher.Press(report.Position); break;
            case Kind.Move: dispatcher.Move(report.Position); break;
            case Kind.Release: dispatcher.Release(report.Position); break;
            case Kind.Scroll: dispatcher.Scroll(report.Position, report.Notches); break;
            case Kind.Cancel: dispatcher.Cancel(); break;
        }
    }
}
