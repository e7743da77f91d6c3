using SkiaSharp;

namespace Overleap.Engine;

/// <summary>A typeface. Its measures are in ems: shares of the font size.</summary>
public sealed class Font : Asset
{
    public const string Kind = "font";

    /// <summary>The size at which <see cref="GetOutline"/> gives its shapes.</summary>
    internal const float OutlineEm = 256;

    private const string DefaultResource = "DefaultFont.ttf";

    private static Font? builtIn;

    private readonly SKFont face;
    private readonly Dictionary<int, Glyph> glyphs = [];

    static Font() => StaticState.OnReset(() => builtIn = null);

    /// <summary>Reads a TrueType file.</summary>
    public Font(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("The file is not a font.");
        face = new SKFont(typeface, OutlineEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        CapHeight = face.Metrics.CapHeight / OutlineEm;
    }

    /// <summary>The font of every text that names none. It is part of the engine, so it is there before any content is.</summary>
    public static Font Default => builtIn ??= LoadBuiltIn();

    public SKTypeface Typeface => face.Typeface;

    internal float CapHeight { get; }

    /// <summary>Whether a character has a shape of its own; one that has none is shown as a question mark.</summary>
    public bool HasGlyph(int codePoint) => face.GetGlyph(codePoint) != 0;

    internal Glyph GetGlyph(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;
        var id = face.GetGlyph(HasGlyph(codePoint) ? codePoint : '?');
        return glyphs[codePoint] = new Glyph(id, face.MeasureText([id]) / OutlineEm);
    }

    internal SKPath? GetOutline(ushort glyphId) => face.GetGlyphPath(glyphId);

    private static Font LoadBuiltIn()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(DefaultResource)!;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return new Font(file) { Name = "Default" };
    }

    private sealed class Loader() : AssetLoader(Font.Kind, typeof(Font))
    {
        public override Asset Load(AssetEntry entry) => new Font(entry.Bytes.Span);
    }
}

/// <summary>A shape of a font, and how far it moves the pen, in ems.</summary>
internal readonly record struct Glyph(ushort Id, float Advance);
