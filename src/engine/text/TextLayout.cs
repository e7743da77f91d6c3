using System.Text;

namespace Overleap.Engine;

/// <summary>A character of a text; <paramref name="Color"/> is that of the tag round it.</summary>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, Color? Color);

/// <summary>A run of letters and its width in ems, without the spaces at its end.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks a text into lines and finds the size at which they fit. The result does not depend on the screen's resolution.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of a line in ems. Capitals stand in the middle of it.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>Keeps a text in a rectangle of its own preferred size from wrapping through rounding.</summary>
    private const float Tolerance = 0.05f;

    private const string OpeningTag = "<color=";
    private const string ClosingTag = "</color>";

    private readonly Stack<Color> openTags = new();
    private (string, Font, FontStyle) parsed;
    private bool splitsWord;

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public int FontSize { get; private set; }

    /// <summary>The size of the block of lines, in canvas units.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the lines stick out of the rectangle, or a word had to be split to stay inside.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Lays a text out at the largest size allowed that fits, or else at the smallest.</summary>
    public TextLayout Arrange(in TextSettings settings)
    {
        Parse(settings.Content, settings.Font, settings.Style);
        ArrangeAt(settings.Size, settings);
        while (Overflows && FontSize > settings.MinSize)
            ArrangeAt(FontSize - 1, settings);
        return this;
    }

    private void ArrangeAt(int fontSize, in TextSettings settings)
    {
        var room = settings.Rect.Size + new Vector2(Tolerance);
        Lines.Clear();
        splitsWord = false;
        for (var start = 0; start < Letters.Count;)
            start = AddLine(start, settings.Wrap ? room.X / fontSize : float.PositiveInfinity);

        var width = 0f;
        foreach (var line in Lines)
            width = Math.Max(width, line.Width);

        FontSize = fontSize;
        Size = Lines.Count == 0 ? default : new Vector2(width, LineHeight * (1 + (Lines.Count - 1) * settings.LineSpacing)) * fontSize;
        Overflows = Lines.Count > 0 && (splitsWord || Size.X > room.X || Size.Y > room.Y);
    }

    /// <summary>Adds the line that begins at a letter, and returns where the next one begins.</summary>
    private int AddLine(int start, float room)
    {
        var line = new TextLine(start, start, 0);
        var wholeWords = line;
        var (pen, wordStart) = (0f, start);
        for (var i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.CodePoint == '\n')
                return Finish(line, i + 1);

            pen += letter.Glyph.Advance;
            if (letter.CodePoint == ' ')
            {
                (wholeWords, wordStart) = (line, i + 1);
                continue;
            }

            if (pen > room && wholeWords.End > start)
                return Finish(wholeWords, wordStart);
            if (pen > room && line.End > start)
            {
                splitsWord = true;
                return Finish(line, i);
            }

            line = new TextLine(start, i + 1, pen);
        }

        return Finish(line, Letters.Count);
    }

    private int Finish(TextLine line, int next)
    {
        Lines.Add(line);
        return next;
    }

    private void Parse(string content, Font font, FontStyle style)
    {
        if (parsed == (content, font, style))
            return;

        parsed = (content, font, style);
        Letters.Clear();
        openTags.Clear();
        var widening = style.HasFlag(FontStyle.Bold) ? GlyphAtlas.BoldWeight : 0;
        for (var rest = content.AsSpan(); !rest.IsEmpty;)
            rest = rest[(ReadTag(rest) ?? ReadLetter(rest, font, widening))..];
    }

    /// <summary>Acts on a colour tag at the start of a text and gives its length. A malformed tag is plain text.</summary>
    private int? ReadTag(ReadOnlySpan<char> text)
    {
        if (text.StartsWith(ClosingTag, StringComparison.OrdinalIgnoreCase) && openTags.TryPop(out _))
            return ClosingTag.Length;

        var end = text.StartsWith(OpeningTag, StringComparison.OrdinalIgnoreCase) ? text.IndexOf('>') : -1;
        if (end < 0 || !Color.TryParse(text[OpeningTag.Length..end], out var color))
            return null;
        openTags.Push(color);
        return end + 1;
    }

    private int ReadLetter(ReadOnlySpan<char> text, Font font, float widening)
    {
        Rune.DecodeFromUtf16(text, out var rune, out var length);
        if (Rune.IsControl(rune) && rune.Value is not ('\n' or '\t'))
            return length;

        var codePoint = rune.Value == '\t' ? ' ' : rune.Value;
        var glyph = font.GetGlyph(codePoint);
        Color? tagged = openTags.TryPeek(out var color) ? color : null;
        Letters.Add(new Letter(codePoint, glyph with { Advance = glyph.Advance + widening }, tagged));
        return length;
    }
}
