/*
 * Paints the icon sprite into a square pixel buffer and hands it to the window through a temporary
 * surface; without the sprite the window's icon is left alone.
 */
namespace Overleap.Desktop;

/// <summary>Gives the window the game's own icon.</summary>
internal static class WindowIcon
{
    private const string SpritePath = "app/icon";
    private const int Size = 128;

    public static unsafe void Set(nint window)
    {
        if (Resources.Load<Sprite>(SpritePath) is not { } sprite)
            return;

        var list = new DrawList();
        list.Begin(Size, Size, Color.Clear);
        list.AddSprite(sprite, new Rect(0, 0, Size, Size), Color.White);
        // The surface uses these pixels in place, so they stay pinned until it is freed.
        fixed (byte* pixels = DrawListPainter.Paint(list).Pixels)
        {
            var surface = Sdl.CreateSurface(pixels, Size, Size, depth: 32, Size * Texture.BytesPerPixel, Sdl.RgbaBytes);
            Sdl.SetWindowIcon(window, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
