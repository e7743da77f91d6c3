/*
 * Checks the bytes of a texture on the way through a PNG file and through the halving of a mipmap.
 */
namespace Overleap.Engine.Tests;

public class TextureTests
{
    [Fact]
    public void Pixels_count_from_the_bottom_and_survive_a_png_file()
    {
        var texture = new Texture(2, 2);
        texture.SetPixels([Color.Red, Color.Green, Color.Blue, Color.White.WithAlpha(0.2f)]);
        texture.Write(0, 0, 1, 1, [255, 255, 0, 255]);

        var read = new Texture(2, 2, texture.EncodePng());

        Assert.Equal([Color.Red, Color.Green, new Color(1, 1, 0), Color.White.WithAlpha(0.2f)], read.GetPixels());
        // SetPixels and GetPixels start at the bottom row, but Write and Pixels start at the top,
        // so yellow is third above and first here. Bytes hold colour times alpha: 0.2 * 255 = 51
        // in all four channels.
        Assert.Equal([255, 255, 0, 255, 51, 51, 51, 51], read.Pixels[..8].ToArray());
    }

    [Fact]
    public void A_mipmap_fades_an_edge_without_darkening_it()
    {
        var texture = new Texture(4, 2);
        texture.SetPixels([Color.Red, Color.Red, Color.White, Color.Clear, Color.Blue, Color.Blue, Color.White, Color.Clear]);
        var bytes = texture.Pixels.ToArray();

        Assert.Equal((2, 1), Mipmaps.Halve(bytes, 4, 2));
        // Each pixel is the mean of a block of 2 by 2. White beside clear gives 128 in all four
        // channels, which is white at half alpha and not grey.
        Assert.Equal([128, 0, 128, 255, 128, 128, 128, 128], bytes[..8]);
    }
}
