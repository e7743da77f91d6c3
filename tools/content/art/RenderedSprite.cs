using SkiaSharp;
using Svg.Skia;

namespace Overleap.Content;

/// <summary>The pixels of a drawing or of one of its parts.</summary>
/// <param name="Area">What the pixels cover, in the drawing's coordinates.</param>
/// <param name="Pivot">In the drawing's coordinates.</param>
internal sealed record RenderedSprite(string Name, ArtFile File, ArtPart? Part, SKBitmap Bitmap, Rect Area, Vector2 Pivot)
{
    /// <summary>Clear pixels kept round a trimmed part, so that its edge stays soft when it is turned or drawn small.</summary>
    private const int TrimMargin = 3;

    public bool IsTiling => Part is null && File.IsTiling;

    /// <summary>Renders the whole picture and then each part.</summary>
    public static List<RenderedSprite> RenderAll(string name, ArtFile file) =>
    [
        new(name, file, null, Render(file, null), file.ViewBox, file.Pivot),
        .. file.Parts.Select(part => RenderPart(name, file, part)),
    ];

    public static SKBitmap CreateBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public AtlasSprite Describe(int page, SKPointI at) => new(
        Name,
        page,
        new Rect(at.X, at.Y, Bitmap.Width, Bitmap.Height),
        Area.Size,
        new Vector2((Pivot.X - Area.X) / Area.Width, 1 - (Pivot.Y - Area.Y) / Area.Height),
        Part is null ? File.Borders : default,
        File.PixelsPerUnit);

    private static RenderedSprite RenderPart(string name, ArtFile file, ArtPart part)
    {
        using var full = Render(file, part);
        var bounds = FindInk(full) ?? throw ArtFault.In(file.Path, $"The part \"{part.Name}\" draws nothing inside the view box.");
        bounds.Inflate(TrimMargin, TrimMargin);
        var trimmed = CreateBitmap(bounds.Width, bounds.Height);
        using (var canvas = new SKCanvas(trimmed))
        using (var image = SKImage.FromBitmap(full))
            canvas.DrawImage(image, -bounds.Left, -bounds.Top, SKSamplingOptions.Default);

        var texelSize = file.Size / file.Texels;
        var corner = file.ViewBox.Min + new Vector2(bounds.Left, bounds.Top) * texelSize;
        var size = new Vector2(bounds.Width, bounds.Height) * texelSize;
        return new RenderedSprite($"{name}.{part.Name}", file, part, trimmed, new Rect(corner, size), part.Joint ?? corner + size / 2);
    }

    private static SKBitmap Render(ArtFile file, ArtPart? only)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(file.ToSvg(only)) ?? throw ArtFault.In(file.Path, "It cannot be read as SVG.");
        var bitmap = CreateBitmap((int)file.Texels.X, (int)file.Texels.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>The smallest rectangle that holds every pixel that is not clear.</summary>
    private static SKRectI? FindInk(SKBitmap bitmap)
    {
        SKRectI? ink = null;
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.RowBytes);
            var (first, last) = (row.IndexOfAnyExcept((byte)0), row.LastIndexOfAnyExcept((byte)0));
            if (first < 0)
                continue;

            var line = new SKRectI(first / bitmap.BytesPerPixel, y, last / bitmap.BytesPerPixel + 1, y + 1);
            ink = SKRectI.Union(ink ?? line, line);
        }

        return ink;
    }
}
