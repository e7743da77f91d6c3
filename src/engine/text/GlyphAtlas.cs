using SkiaSharp;

namespace Overleap.Engine;

/// <summary>One picture of a glyph. Sizes are in screen pixels; the shift moves it right by part of a pixel.</summary>
internal readonly record struct GlyphKey(Font Font, ushort Glyph, FontStyle Style, float Size, float Outline, float Shift);

/// <summary>Where a glyph's pixels lie round the pen, and in the atlas.</summary>
internal readonly record struct GlyphImage(Vector2 Min, Vector2 Max, Rect Uv);

/// <summary>The texture that holds the glyphs in use, of all fonts and sizes, so that any amount of text can share a draw call.</summary>
internal sealed class GlyphAtlas
{
    /// <summary>How much wider, in ems, the bold style makes a glyph.</summary>
    public const float BoldWeight = 0.035f;

    private const float ItalicSlant = 0.2f;
    private const int FirstSide = 1024;
    private const int LargestSide = 2048;

    /// <summary>An atlas that fills this soon is too small for what is shown; one that lasted longer only gathered stale glyphs.</summary>
    private const int ShortLifeFrames = 300;

    /// <summary>Empty pixels round each glyph, so that smoothing never reads a neighbour.</summary>
    private const int Margin = 1;

    /// <summary>Shelf heights are multiples of this, so that glyphs of like size share a shelf.</summary>
    private const int ShelfStep = 8;

    private static GlyphAtlas? current;

    private readonly Dictionary<GlyphKey, GlyphImage> images = [];
    private readonly Dictionary<int, (int Left, int Top)> openShelves = [];
    private readonly long firstFrame = Time.FrameCount;
    private int usedHeight;

    static GlyphAtlas() => StaticState.OnReset(() => current = null);

    private GlyphAtlas(int side) => Texture = new Texture(side, side) { Name = "glyphs" };

    /// <summary>A full atlas is replaced by an empty one, into which each text moves when it is next drawn.</summary>
    public static GlyphAtlas Current => current ??= new GlyphAtlas(FirstSide);

    public Texture Texture { get; }

    /// <summary>Finds or draws a glyph. When there is no room for it the result is empty and <see cref="Current"/> changes.</summary>
    public GlyphImage Get(in GlyphKey key) => images.TryGetValue(key, out var image) ? image : images[key] = Rasterize(key);

    private GlyphImage Rasterize(in GlyphKey key)
    {
        using var path = key.Font.GetOutline(key.Glyph);
        if (path == null || path.IsEmpty)
            return default;

        var scale = key.Size / Font.OutlineEm;
        var weight = key.Style.HasFlag(FontStyle.Bold) ? BoldWeight * key.Size / 2 : 0;
        var slant = key.Style.HasFlag(FontStyle.Italic) ? -ItalicSlant : 0;
        var matrix = new SKMatrix(scale, slant * scale, key.Shift + weight, 0, scale, 0, 0, 0, 1);
        var spread = weight + key.Outline;
        var box = SKRectI.Ceiling(SKRect.Inflate(matrix.MapRect(path.Bounds), spread + Margin, spread + Margin), outwards: true);
        if (Reserve(box.Width, box.Height) is not var (left, top))
        {
            if (current == this)
                current = new GlyphAtlas(Time.FrameCount - firstFrame < ShortLifeFrames ? LargestSide : Texture.Width);
            return default;
        }

        using var bitmap = new SKBitmap(Texture.ImageInfo.WithSize(box.Width, box.Height));
        Paint(bitmap, path, matrix.PostConcat(SKMatrix.CreateTranslation(-box.Left, -box.Top)), 2 * spread / scale);
        Texture.Write(left, top, box.Width, box.Height, bitmap.GetPixelSpan());
        return new GlyphImage(new(box.Left, -box.Bottom), new(box.Right, -box.Top), Texture.UvOf(left, top, box.Width, box.Height));
    }

    private static void Paint(SKBitmap bitmap, SKPath path, SKMatrix matrix, float strokeWidth)
    {
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.SetMatrix(matrix);
        canvas.DrawPath(path, paint);
        if (strokeWidth <= 0)
            return;

        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, strokeWidth);
        canvas.DrawPath(path, paint);
    }

    private (int Left, int Top)? Reserve(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!openShelves.TryGetValue(height, out var place) || place.Left + width > Texture.Width)
        {
            if (usedHeight + height > Texture.Height || width > Texture.Width)
                return null;
            place = (0, usedHeight);
            usedHeight += height;
        }

        openShelves[height] = (place.Left + width, place.Top);
        return place;
    }
}
