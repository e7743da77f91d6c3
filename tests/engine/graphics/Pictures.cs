namespace Overleap.Engine.Tests;

/// <summary>Small textures to draw with, and a way to read the result.</summary>
internal static class Pictures
{
    /// <summary>A texture of one row of pixels.</summary>
    public static Texture Strip(params Color[] colors)
    {
        var texture = new Texture(colors.Length, 1) { Filter = TextureFilter.Point, Wraps = true };
        texture.SetPixels(colors);
        return texture;
    }

    /// <summary>A row of a picture, counted from the bottom, with a letter for each pixel: K, R, G, Y, B, M, C or W.</summary>
    public static string Row(this Texture picture, int y = 0) => string.Concat(
        picture.GetPixels().Skip(y * picture.Width).Take(picture.Width)
            .Select(color => "KRGYBMCW"[(color.R > 0.5f ? 1 : 0) + (color.G > 0.5f ? 2 : 0) + (color.B > 0.5f ? 4 : 0)]));

    public static void Fill(this DrawList list, float from, float to, Color color, Texture? texture = null) =>
        list.AddQuad(texture, new Rect(from, 0, to - from, list.Height), new Rect(0, 0, 1, 1), color);
}
