/*
 * Checks text layout and drawing: wrapping, best fit, colour tags, missing characters, alignment
 * and the glyph atlas. Spawn puts one text into a rectangle of 220 by 100 on a canvas. Tests then
 * either read the layout results from the component, count the vertices of a draw pass, or compare
 * the lit pixels that Ink collects from a rendered picture.
 */
using static Overleap.Engine.Tests.TestCanvas;

namespace Overleap.Engine.Tests;

public sealed class TextTests
{
    /// <summary>
    /// The rectangle has room for two lines at the default size, so a third one overflows. A
    /// carriage return with its line feed breaks once. A word that is too wide is split and counts
    /// as overflow, unless best fit may shrink it far enough; a minimum size of 38 is still too
    /// large for that.
    /// </summary>
    [Theory]
    [InlineData("", "", 0, false)]
    [InlineData("leap", "", 1, false)]
    [InlineData("leap over frogs", "", 2, false)]
    [InlineData("leap\r\nover", "", 2, false)]
    [InlineData("leap over the frogs again", "", 3, true)]
    [InlineData("leapfrogging", "", 2, true)]
    [InlineData("leap over frogs", """, "wrap": false""", 1, true)]
    [InlineData("leapfrogging", """, "bestFit": true""", 1, false)]
    [InlineData("leapfrogging", """, "bestFit": true, "bestFitMinSize": 38""", 2, true)]
    public void Text_wraps_between_words_and_knows_when_it_overflows(string content, string settings, int lines, bool overflows)
    {
        using var host = new HeadlessHost();
        var text = Spawn(host, content, settings);

        Assert.Equal((lines, overflows), (text.LineCount, text.Overflows));
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits_and_the_preferred_size_just_fits()
    {
        using var host = new HeadlessHost();
        var text = Spawn(host, "leap over the frogs again", """, "bestFit": true, "bestFitMaxSize": 90""");

        (text.FontSize, text.BestFit) = (text.ShownFontSize + 1, false);
        // The assignment above reads the shown size before best fit goes off, so the text is now
        // one size larger than the size that best fit chose. Overflowing here proves that choice
        // was the largest possible.
        Assert.True(text.Overflows);

        // The width is set first so that the preferred height is read for text that already has
        // room for a single line.
        text.RectTransform.SetLength(LayoutAxis.Horizontal, text.PreferredWidth);
        text.RectTransform.SetLength(LayoutAxis.Vertical, text.PreferredHeight);
        Assert.Equal((1, false), (text.LineCount, text.Overflows));
    }

    /// <summary>
    /// Tags match in any case and may nest, and an unclosed one still vanishes. A closing tag
    /// without a partner, a bad colour or a missing bracket leaves the characters visible:
    /// "&lt;/color&gt;" draws all 8.
    /// </summary>
    [Theory]
    [InlineData("<color=#f00>a<COLOR=#00ff0080>b</color></color>c", 3)]
    [InlineData("<color=#f00>open", 4)]
    [InlineData("</color>", 8)]
    [InlineData("<color=#xyz>a", 13)]
    [InlineData("<color=#f00", 11)]
    public void Only_well_formed_tags_vanish(string content, int glyphs)
    {
        using var host = new HeadlessHost();
        Spawn(host, content, """, "fontSize": 20""");

        // A glyph is drawn as two triangles, which makes six vertices.
        Assert.Equal(glyphs, new DrawPass().Run().Batches[0].Vertices.Count / 6);
    }

    [Fact]
    public void A_character_that_the_font_lacks_shows_as_a_question_mark()
    {
        using var host = new HeadlessHost();
        var text = Spawn(host, "??");
        var expected = Ink();

        // The first character is a surrogate pair, two chars in the string, but must give one
        // question mark and not two.
        text.Value = "\U0001F438\u86D9";

        Assert.Equal(expected, Ink());
    }

    [Fact]
    public void Tags_colour_the_letters_and_their_alpha_hides_the_outline_too()
    {
        using var host = new HeadlessHost();
        var text = Spawn(host, "H<color=#f00>H</color>", """, "color": "#0f0", "outlineWidth": 0.3, "outlineColor": "#00f" """);
        // A superset is enough, because blended edge pixels add further colours.
        Assert.Superset(new HashSet<string> { "00FF00", "FF0000", "0000FF" }, Ink().Select(pixel => pixel.Color).ToHashSet());

        // The outline colour has no alpha of its own here, so it can disappear only through the
        // alpha of the tag.
        text.Value = "<color=#ff000000>HH</color>";
        Assert.Empty(Ink());
    }

    /// <summary>
    /// Y grows upwards in the picture, so the top alignment has the larger value. The two corners
    /// mirror each other about the centre: 15 + 205 = 220 and 76 + 24 = 100.
    /// </summary>
    [Theory]
    [InlineData(Anchor.TopLeft, 15, 76)]
    [InlineData(Anchor.Center, 110, 50)]
    [InlineData(Anchor.BottomRight, 205, 24)]
    public void Alignment_places_the_letters_in_the_rectangle(Anchor alignment, int x, int y)
    {
        using var host = new HeadlessHost();
        Spawn(host, "H").Alignment = alignment;

        var ink = Ink();

        Assert.Equal(x, ink.Average(pixel => pixel.X + 0.5), 1.5);
        Assert.Equal(y, ink.Average(pixel => pixel.Y + 0.5), 1.5);
    }

    [Fact]
    public void Text_that_stops_growing_is_as_sharp_as_text_of_that_size_and_survives_a_full_atlas()
    {
        using var host = new HeadlessHost();
        var text = Spawn(host, "Leap", """, "fontSize": 60, "alignment": "BottomLeft" """);
        var expected = Ink();
        var pass = new DrawPass();
        var firstAtlas = pass.Run().Batches[0].State.Texture;

        // Each larger size needs new glyph images, until the first batch draws from another
        // texture than at the start. The bound keeps the loop from running on forever.
        for (text.FontSize = 150; pass.Run().Batches[0].State.Texture == firstAtlas; text.FontSize++)
            Assert.True(text.FontSize < 256, "The atlas never filled up.");
        // Size 20 at scale 3 covers as many pixels as the original size 60, so the pictures must
        // agree pixel for pixel. The pass below draws once at the new scale before the picture is
        // taken.
        text.FontSize = 20;
        text.Transform.LocalScale = new Vector3(3);
        pass.Run();

        Assert.Equal(expected, Ink());
    }

    /// <summary>
    /// The settings are pasted behind the "text" entry and so must start with a comma. The content
    /// is assigned through Value, which spares the callers any JSON escaping.
    /// </summary>
    private static Text Spawn(HeadlessHost host, string content, string settings = "")
    {
        var text = host.SpawnCanvas($$"""{ {{At(0, 0, 220, 100)}}, "Text": { "text": ""{{settings}} } }""").Get<Text>("Text");
        text.Value = content;
        return text;
    }

    /// <summary>
    /// Everything that isn't pure black counts as ink, so the background must be black and black
    /// text would go unseen.
    /// </summary>
    private static List<(int X, int Y, string Color)> Ink()
    {
        var picture = Photograph();
        var ink = from x in Enumerable.Range(0, 220)
                  from y in Enumerable.Range(0, 100)
                  where picture(x, y) != "000000"
                  select (x, y, picture(x, y));
        return [.. ink];
    }
}
