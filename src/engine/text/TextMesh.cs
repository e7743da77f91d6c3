namespace Overleap.Engine;

/// <summary>The glyph quads of one text, kept until the text, its rectangle or its size on the screen changes.</summary>
internal sealed class TextMesh
{
    /// <summary>Larger text is stretched from glyphs of this many pixels.</summary>
    private const float LargestRaster = 256;

    /// <summary>Below this many pixels glyphs are drawn at fractions of a pixel, or their spacing would look uneven.</summary>
    private const float FineSpacingBelow = 28;

    private const int ShiftsPerPixel = 3;
    private const float SmallestMovingRaster = 16;

    /// <summary>Text that is growing or shrinking keeps its glyphs while they are at most this much too large.</summary>
    private const float MovingSlack = 1.5f;

    private readonly TextLayout layout = new();
    private readonly List<PlacedGlyph> outlines = [];
    private readonly List<PlacedGlyph> faces = [];
    private TextSettings built;
    private GlyphAtlas? atlas;
    private float builtScale;
    private float lastScale;

    public TextLayout Arrange(in TextSettings settings) => layout.Arrange(settings);

    public void Build(QuadMesh mesh, in TextSettings settings, Color color, Color outlineColor)
    {
        var matrix = mesh.LocalToScreen;
        var shown = Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        if (!(shown * settings.Size >= 1) || settings.Content.Length == 0)
            return;

        var scale = Math.Min(ChooseScale(shown, settings.Size), LargestRaster / settings.Size);
        if (scale != builtScale || atlas != GlyphAtlas.Current || settings != built)
            Place(settings, scale);

        // Upright text at its true size starts on a whole pixel, so that the atlas's pixels are the screen's.
        var isSharp = matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 } && IsSame(scale, shown);
        var nudge = isSharp ? (Vector2.Round(matrix.Translation) - matrix.Translation) / shown : Vector2.Zero;

        mesh.Texture = atlas!.Texture;
        foreach (var glyph in outlines)
            glyph.AddTo(mesh, nudge, outlineColor.WithAlpha(outlineColor.A * color.A * (glyph.Color?.A ?? 1)));
        mesh.FaceStart = mesh.Vertices.Length;
        foreach (var glyph in faces)
            glyph.AddTo(mesh, nudge, glyph.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color);
    }

    private static bool IsSame(float a, float b) => Math.Abs(a - b) <= b * 1e-4f;

    /// <summary>Pixels to a unit to draw glyphs at: as shown, but from a few fixed sizes in mid-animation, to spare the atlas.</summary>
    private float ChooseScale(float shown, int fontSize)
    {
        var isStill = lastScale == 0 || IsSame(lastScale, shown);
        lastScale = shown;
        if (isStill)
            return IsSame(builtScale, shown) ? builtScale : shown;
        if (builtScale >= shown && builtScale <= shown * MovingSlack)
            return builtScale;
        var halfOctaves = MathF.Ceiling(2 * MathF.Log2(Math.Max(shown * fontSize, SmallestMovingRaster)));
        return MathF.Pow(2, halfOctaves / 2) / fontSize;
    }

    private void Place(in TextSettings settings, float scale)
    {
        (built, builtScale) = (settings, scale);
        layout.Arrange(settings);
        PlaceLines();

        // The atlas filled up half-way, and the glyphs of one text must share a texture.
        if (atlas != GlyphAtlas.Current)
            PlaceLines();
    }

    private void PlaceLines()
    {
        atlas = GlyphAtlas.Current;
        outlines.Clear();
        faces.Clear();

        var (rect, em) = (built.Rect, layout.FontSize);
        var top = rect.Max.Y - (rect.Height - layout.Size.Y) * built.Alignment.Share(LayoutAxis.Vertical);
        var baseline = top - (TextLayout.LineHeight + built.Font.CapHeight) / 2 * em;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(rect.X + (rect.Width - line.Width * em) * built.Alignment.Share(LayoutAxis.Horizontal), baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                PlaceLetter(layout.Letters[i], pen * builtScale, em * builtScale);
                pen.X += layout.Letters[i].Glyph.Advance * em;
            }

            baseline -= TextLayout.LineHeight * built.LineSpacing * em;
        }
    }

    private void PlaceLetter(in Letter letter, Vector2 pen, float pixelSize)
    {
        if (letter.CodePoint == ' ')
            return;

        var shifts = pixelSize < FineSpacingBelow ? ShiftsPerPixel : 1;
        var steps = MathF.Round(pen.X * shifts);
        var pixel = new Vector2(MathF.Floor(steps / shifts), MathF.Round(pen.Y));
        var size = MathF.Round(pixelSize * 4) / 4;
        var key = new GlyphKey(built.Font, letter.Glyph.Id, built.Style, size, 0, (steps - pixel.X * shifts) / shifts);
        faces.Add(Locate(key, pixel, letter.Color));
        if (built.Outline > 0)
            outlines.Add(Locate(key with { Outline = built.Outline * size }, pixel, letter.Color));
    }

    private PlacedGlyph Locate(in GlyphKey key, Vector2 pixel, Color? color)
    {
        var image = atlas!.Get(key);
        return new PlacedGlyph((pixel + image.Min) / builtScale, (pixel + image.Max) / builtScale, image.Uv, color);
    }

    private readonly record struct PlacedGlyph(Vector2 Min, Vector2 Max, Rect Uv, Color? Color)
    {
        public void AddTo(QuadMesh mesh, Vector2 nudge, Color color) => mesh.Add(Min + nudge, Max + nudge, Uv.Min, Uv.Max, color);
    }
}
