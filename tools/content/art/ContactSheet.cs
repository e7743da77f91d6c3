/*
 * Lays sprites out in rows and returns the sheet as a PNG. The final size is known only after the
 * last sprite, so Render records its drawing into a picture while it tracks the right and bottom
 * edges, and Encode then plays the picture back onto a bitmap of that size. Sizes derive from
 * drawing units, not from rendered pixels, so data-resolution affects sharpness but not the size
 * shown.
 */
using SkiaSharp;

namespace Overleap.Content;

/// <summary>Shows drawings side by side for review: each large, at the size it has on a small screen, and part by part.</summary>
internal sealed class ContactSheet(SKColor background, int cellSize, bool showGuides)
{
    private const int SheetWidth = 1600;
    private const int Gap = 14;
    private const int LabelHeight = 22;
    private const int SmallSize = 48;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public byte[] Render(IEnumerable<RenderedSprite> sprites)
    {
        using var font = new SKFont(Font.Default.Typeface, 13);
        // A rough brightness in which green counts double: #5fb8a5 gives 95 + 2 * 184 = 463 and
        // black text, #1d2433 gives 101 and white.
        using var ink = new SKPaint { Color = background.Red + 2 * background.Green > 380 ? SKColors.Black : SKColors.White };
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(short.MaxValue, short.MaxValue));
        // With no sprites the sheet is still one gap wide and high, so the bitmap is never empty.
        var (x, y, right, bottom) = (Gap, Gap, Gap, Gap);
        foreach (var sprite in sprites)
        {
            var large = SizeWithin(sprite.File, sprite.Area, cellSize);
            // A small copy is shown only for a whole picture that is over 72 pixels when large;
            // otherwise it would look much the same.
            var small = sprite.Part is null && Math.Max(large.Width, large.Height) > 1.5f * SmallSize
                ? SizeWithin(sprite.File, sprite.Area, SmallSize)
                : SKSize.Empty;
            // The wider of pictures and label decides: 256 + 14 + 48 is 318, and 332 with the gap
            // after it.
            var width = (int)Math.Max(large.Width + Gap + small.Width, font.MeasureText(sprite.Name)) + Gap;
            // The first sprite of a row stays even if it is too wide, or it would leave an empty
            // row; the sheet then grows beyond SheetWidth.
            if (x > Gap && x + width > SheetWidth)
                (x, y) = (Gap, bottom);

            canvas.DrawText(sprite.Name, x, y + font.Size, SKTextAlign.Left, font, ink);
            var place = SKRect.Create(new SKPoint(x, y + LabelHeight), large);
            using var image = SKImage.FromBitmap(sprite.Bitmap);
            canvas.DrawImage(image, place, Sampling);
            canvas.DrawImage(image, SKRect.Create(new SKPoint(MathF.Round(place.Right) + Gap / 2, place.Top), small), Sampling);
            if (showGuides)
                DrawGuides(canvas, sprite, place);

            x += width;
            (right, bottom) = (Math.Max(right, x), Math.Max(bottom, (int)place.Bottom + Gap));
        }

        using var picture = recorder.EndRecording();
        return Encode(picture, right, bottom);
    }

    /// <summary>The size of an area of a drawing that is shrunk, if need be, to fit a square.</summary>
    private static SKSize SizeWithin(ArtFile file, Rect area, int square)
    {
        // Scaled by the whole drawing, so parts keep their proportion to it: in a 512 by 256
        // drawing and a square of 256, a part of 100 by 40 becomes 50 by 20. Small drawings are
        // not enlarged.
        var scale = Math.Min(1, square / Math.Max(file.Size.X, file.Size.Y));
        return new SKSize(area.Width * scale, area.Height * scale);
    }

    private static void DrawGuides(SKCanvas canvas, RenderedSprite sprite, SKRect place)
    {
        using var pen = new SKPaint { Color = SKColors.Magenta, IsStroke = true, IsAntialias = true };
        var scale = place.Width / sprite.Area.Width;
        // Measured from the corner of the sprite's area, because a trimmed part starts somewhere
        // inside the drawing.
        var pivot = (sprite.Pivot - new Vector2(sprite.Area.X, sprite.Area.Y)) * scale;
        canvas.DrawRect(place, pen);
        canvas.DrawCircle(place.Left + pivot.X, place.Top + pivot.Y, 4, pen);
        if (sprite.Part is null && sprite.File.Borders * scale is { IsEmpty: false } borders)
        {
            canvas.DrawRect(new SKRect(place.Left + borders.Left, place.Top, place.Right - borders.Right, place.Bottom), pen);
            canvas.DrawRect(new SKRect(place.Left, place.Top + borders.Top, place.Right, place.Bottom - borders.Bottom), pen);
        }
    }

    private byte[] Encode(SKPicture picture, int width, int height)
    {
        using var bitmap = RenderedSprite.CreateBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        canvas.DrawPicture(picture);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
