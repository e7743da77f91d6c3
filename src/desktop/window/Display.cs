namespace Overleap.Desktop;

/// <summary>The desktop that the window opens on.</summary>
internal static class Display
{
    private const int PreferredHeight = 960;

    /// <summary>Room left for the window's title bar and frame.</summary>
    private const int FrameAllowance = 64;

    /// <summary>Connects to the display, and tells whether there is one that a person could see.</summary>
    public static bool TryConnect()
    {
        // Left to itself SDL would also try Wayland, whose library complains aloud when there is none.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        return Sdl.Init(Sdl.InitVideo) == 0 && Sdl.VideoDriver is not (null or "offscreen" or "dummy" or "evdev");
    }

    /// <summary>The preferred portrait size, shrunk to fit the display.</summary>
    public static WindowSize FitWindow()
    {
        var room = Sdl.GetDisplayUsableBounds(0, out var bounds) == 0 ? bounds.Height - FrameAllowance : PreferredHeight;
        var height = Math.Clamp(room, WindowSize.Smallest.Height, PreferredHeight);
        return new WindowSize((int)Math.Round(height * GameArea.WidestAspect), height);
    }
}
