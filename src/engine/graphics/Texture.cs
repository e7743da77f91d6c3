using System.Runtime.InteropServices;
using SkiaSharp;

namespace Overleap.Engine;

/// <summary>A picture of 8-bit RGBA pixels with premultiplied alpha. Texture coordinates run from (0, 0) at its bottom left.</summary>
public sealed class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private static Texture? white;

    private byte[]? pixels;
    private ReadOnlyMemory<byte> png;

    static Texture() => StaticState.OnReset(() => white = null);

    /// <summary>Makes a transparent texture to draw into.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    /// <summary>Makes a texture from a PNG file of the given size, which is not decoded until its pixels are needed.</summary>
    public Texture(int width, int height, ReadOnlyMemory<byte> png)
        : this(width, height) => this.png = png;

    /// <summary>What untextured shapes are drawn with.</summary>
    public static Texture White => white ??= CreateWhite();

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether coordinates outside 0 to 1 repeat the picture; otherwise they repeat its edge.</summary>
    public bool Wraps { get; init; }

    public TextureFilter Filter { get; init; } = TextureFilter.Smooth;

    /// <summary>Whether <see cref="GetPixels"/> is allowed. Drawing does not depend on it.</summary>
    public bool IsReadable { get; set; } = true;

    /// <summary>Rises with every change, so that a graphics device knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The bytes of all pixels, in rows from the top as in a picture file.</summary>
    public ReadOnlySpan<byte> Pixels => Decoded;

    /// <summary>How <see cref="Pixels"/> are laid out.</summary>
    public SKImageInfo ImageInfo => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private byte[] Decoded => pixels ??= Decode();

    /// <summary>The texture coordinates of a block of pixels that is measured from the top left.</summary>
    public Rect UvOf(float left, float top, float width, float height) =>
        new(left / Width, 1 - (top + height) / Height, width / Width, height / Height);

    /// <summary>Replaces a block, measured from the top left, with premultiplied RGBA bytes in rows from the top.</summary>
    public void Write(int left, int top, int width, int height, ReadOnlySpan<byte> block)
    {
        if (left < 0 || top < 0 || left + width > Width || top + height > Height)
            throw new ArgumentException($"A block of {width}x{height} at ({left}, {top}) does not fit a texture of {Width}x{Height}.");

        var target = Edit();
        var stride = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
            block.Slice(row * stride, stride).CopyTo(target[(((top + row) * Width + left) * BytesPerPixel)..]);
    }

    /// <summary>Gives <see cref="Pixels"/> to be changed before the next frame is drawn.</summary>
    public Span<byte> Edit()
    {
        var target = Decoded;
        png = default;
        Version++;
        return target;
    }

    /// <summary>The colours of all pixels, with straight alpha, in rows from the bottom.</summary>
    public Color[] GetPixels()
    {
        if (!IsReadable)
            throw new InvalidOperationException($"Texture '{Name}' is not readable.");

        var source = MemoryMarshal.Cast<byte, PackedColor>(Pixels);
        var colors = new Color[source.Length];
        for (var i = 0; i < colors.Length; i++)
            colors[i] = source[MirrorRow(i)].ToColor();
        return colors;
    }

    /// <summary>Replaces all pixels with colours of straight alpha, in rows from the bottom.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Width * Height);
        var target = MemoryMarshal.Cast<byte, PackedColor>(Edit());
        for (var i = 0; i < colors.Length; i++)
            target[MirrorRow(i)] = PackedColor.From(colors[i]);
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(ImageInfo, Pixels);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Writes the pixels into a buffer without keeping a decoded copy, for a device that holds its own.</summary>
    public void CopyPixelsTo(byte[] target)
    {
        if (pixels is not null || png.IsEmpty)
        {
            Pixels.CopyTo(target);
            return;
        }

        using var data = SKData.CreateCopy(png.Span);
        using var codec = SKCodec.Create(data);
        if (codec?.GetPixels(ImageInfo, target) != SKCodecResult.Success)
            Log.Error($"Texture '{Name}' is damaged.");
    }

    private static Texture CreateWhite()
    {
        var texture = new Texture(1, 1) { Name = "white", Filter = TextureFilter.Point };
        texture.Edit().Fill(byte.MaxValue);
        return texture;
    }

    private int MirrorRow(int index) => (Height - 1 - index / Width) * Width + index % Width;

    private byte[] Decode()
    {
        var decoded = new byte[Width * Height * BytesPerPixel];
        if (!png.IsEmpty)
            CopyPixelsTo(decoded);
        return decoded;
    }
}
