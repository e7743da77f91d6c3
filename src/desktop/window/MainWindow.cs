/*
 * Drives the engine from MonoGame's game loop. Initialize makes the renderer, sizes the screen and
 * starts the game; each Update then delivers events, steps the engine and updates the voices, and
 * Draw renders the result. The area is refreshed at the head of Update and serves both input and
 * drawing, so the two agree. When a frame report is on, Step also makes the draw list and leaves
 * it for Draw.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Overleap.Desktop;

/// <summary>The game's window. Each frame it reports input, steps the engine, plays the voices and draws the draw list.</summary>
internal sealed class MainWindow : Xna.Game
{
    private readonly Action start;
    private readonly FramePacer pacer = new();
    private readonly DrawPass drawPass = new();
    private readonly VoicePlayer voices = new();
    private readonly FrameReport? report = FrameReport.FromEnvironment();
    private DrawListRenderer renderer = null!;
    private GameArea area;

    /// <summary>The frame's draw list when a report times its making together with the step.</summary>
    private DrawList? drawList;

    public MainWindow(WindowSize size, Action start)
    {
        this.start = start;
        // The manager registers itself with the game, so no reference is kept. The stencil bits
        // are what DrawListRenderer counts masks in.
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Width,
            PreferredBackBufferHeight = size.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        Window.Title = "Overleap";
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
        // FramePacer does the waiting, so MonoGame's fixed step and its sleep for an inactive
        // window are turned off.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void Initialize()
    {
        base.Initialize();
        Sdl.SetWindowMinimumSize(Window.Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        WindowEvents.Watch();
        renderer = new DrawListRenderer(GraphicsDevice);
        // Gives Screen its size before start() loads the first scene.
        FollowWindowSize();
        FrameLoop.AdoptThread();
        start();
        WindowIcon.Set(Window.Handle);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        FollowWindowSize();
        WindowEvents.Deliver(area);
        // Quitting is tested before pausing, so that a paused game can still end.
        if (Application.QuitRequested)
            Exit();
        else if (Application.IsPaused)
            SuppressDraw();
        else
            Step(pacer.MeasureFrame());

        // Runs during a pause too, since this is what pauses the sounds on the device.
        voices.Follow(Voice.Playing, Application.IsPaused);
        // A suppressed draw skips EndDraw and its wait, and without this one the loop would spin.
        if (Application.IsPaused)
            pacer.WaitForNextFrame(FrameLoop.TargetFrameRate);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        var list = drawList ?? drawPass.Run();
        // Cleared so that the next frame cannot draw an old list.
        drawList = null;
        renderer.Draw(list, area);
    }

    protected override void EndDraw()
    {
        base.EndDraw();

        // Waiting here, just before events are read, keeps the time from a click to its picture short.
        pacer.WaitForNextFrame(FrameLoop.TargetFrameRate);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            report?.Write();
            voices.Dispose();
            // The renderer is still null if disposal comes before Initialize has made it.
            renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    private void Step(float seconds)
    {
        if (report is null)
        {
            FrameLoop.Step(seconds);
            return;
        }

        report.BeginWork();
        FrameLoop.Step(seconds);
        drawList = drawPass.Run();
        report.EndWork(seconds, drawList.Batches.Length);
    }

    private void FollowWindowSize()
    {
        var buffer = GraphicsDevice.PresentationParameters;
        area = GameArea.Within(buffer.BackBufferWidth, buffer.BackBufferHeight);
        if (area.Width != Screen.Width || area.Height != Screen.Height)
            Screen.Resize(area.Width, area.Height);
    }
}
