using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

// An empty window: WIDTHxHEIGHT, cleared to one colour every frame until it is closed.
var size = args is [var text] ? text.Split('x').Select(int.Parse).ToArray() : [540, 960];
using var window = new EmptyWindow(size[0], size[1]);
window.Run();

/// <summary>A window that draws nothing but its backdrop.</summary>
internal sealed class EmptyWindow : Game
{
    /// <summary>The colour that tells a watcher that the first frame has been shown.</summary>
    public static readonly Color Backdrop = new(255, 0, 255);

    public EmptyWindow(int width, int height)
    {
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = width, PreferredBackBufferHeight = height };
        Window.Title = "Empty";
        IsFixedTimeStep = false;
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Backdrop);
        base.Draw(gameTime);
    }
}
