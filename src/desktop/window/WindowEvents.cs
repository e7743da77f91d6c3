/*
 * Buffers the window's native events and replays them to the engine when Deliver is called. A
 * watch callback copies each event into a queue; Deliver then empties it, turning mouse events
 * into PointerInput calls in screen coordinates and window changes into cancelled input or a
 * paused application. Watch has to be called first, since only its callback fills the queue.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Overleap.Desktop;

/// <summary>Passes the window's events on to the engine. Polling the mouse instead would lose every click shorter than a frame.</summary>
internal static unsafe class WindowEvents
{
    private static readonly ConcurrentQueue<Sdl.Event> pending = new();

    public static void Watch() => Sdl.AddEventWatch(&OnEvent, 0);

    /// <summary>Delivers what has happened since the last frame, in order.</summary>
    public static void Deliver(GameArea area)
    {
        while (pending.TryDequeue(out var next))
        {
            switch (next.Type)
            {
                case Sdl.EventType.MouseMotion:
                    PointerInput.Move(area.ToScreen(next.X, next.Y));
                    break;
                // A press must start within the area's width, but the release below is passed on
                // from anywhere, so a drag that ends outside still ends.
                case Sdl.EventType.MouseButtonDown when next.Button == Sdl.Event.LeftButton && area.Contains(next.X):
                    PointerInput.Press(area.ToScreen(next.X, next.Y));
                    break;
                case Sdl.EventType.MouseButtonUp when next.Button == Sdl.Event.LeftButton:
                    PointerInput.Release(area.ToScreen(next.X, next.Y));
                    break;
                case Sdl.EventType.MouseWheel:
                    PointerInput.Scroll(area.ToScreen(next.WheelX, next.WheelY), next.WheelNotches);
                    break;
                case Sdl.EventType.Window:
                    Deliver(next.WindowChange);
                    break;
            }
        }
    }

    private static void Deliver(Sdl.WindowChange change)
    {
        // Minimizing passes both tests, so it cancels the pointer and pauses; losing focus only
        // cancels.
        if (change is Sdl.WindowChange.FocusLost or Sdl.WindowChange.Minimized)
            PointerInput.Cancel();

        if (change is Sdl.WindowChange.Minimized or Sdl.WindowChange.Restored or Sdl.WindowChange.Maximized)
            Application.SetPaused(change == Sdl.WindowChange.Minimized);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint userData, Sdl.Event* raised)
    {
        // The event is copied because SDL's pointer is valid only during the callback, which may
        // run on another thread.
        pending.Enqueue(*raised);
        return 0;
    }
}
