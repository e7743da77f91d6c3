using System.Diagnostics.CodeAnalysis;

namespace Overleap.Engine;

/// <summary>A label. It is never cut off: what does not fit sticks out of the rectangle, and <see cref="Overflows"/> says so.</summary>
public class Text : Graphic, ILayoutSource
{
    public Anchor Alignment = Anchor.Center;

    /// <summary>The width of the pen that traces the letters, as a share of the font size; half of it shows round them.</summary>
    public float OutlineWidth;

    public Color OutlineColor = Color.Black;

    /// <summary>The size below which best fit does not go.</summary>
    public int BestFitMinSize = 10;

    private readonly TextMesh glyphs = new();

    [Serialized] private string text = "";

    /// <summary>What it shows, colour tags included.</summary>
    [AllowNull]
    public virtual string Value
    {
        get => text;
        set => Layout.Set(this, ref text, value ?? "");
    }

    /// <summary>None means <see cref="Font.Default"/>.</summary>
    [Serialized] public Font? Font { get; set => Layout.Set(this, ref field, value); }

    [Serialized] public FontStyle FontStyle { get; set => Layout.Set(this, ref field, value); }
    [Serialized] public int FontSize { get; set => Layout.Set(this, ref field, value); } = 40;
    [Serialized] public bool Wrap { get; set => Layout.Set(this, ref field, value); } = true;

    /// <summary>A factor on the distance between lines.</summary>
    [Serialized] public float LineSpacing { get; set => Layout.Set(this, ref field, value); } = 1;

    /// <summary>Shrinks the text until it fits its rectangle.</summary>
    [Serialized] public bool BestFit { get; set => Layout.Set(this, ref field, value); }

    /// <summary>The size that best fit starts from; 0 for <see cref="FontSize"/>.</summary>
    [Serialized] public int BestFitMaxSize { get; set => Layout.Set(this, ref field, value); }

    /// <summary>The width it takes without wrapping or shrinking.</summary>
    public float PreferredWidth => glyphs.Arrange(Settings with { MinSize = int.MaxValue, Wrap = false }).Size.X;

    /// <summary>The height it takes at its present width without shrinking.</summary>
    public float PreferredHeight => glyphs.Arrange(Settings with { MinSize = int.MaxValue }).Size.Y;

    /// <summary>The font size after best fit.</summary>
    public int ShownFontSize => glyphs.Arrange(Settings).FontSize;

    public int LineCount => glyphs.Arrange(Settings).Lines.Count;

    /// <summary>Whether it sticks out of its rectangle, or had to split a word to stay inside.</summary>
    public bool Overflows => glyphs.Arrange(Settings).Overflows;

    private TextSettings Settings
    {
        get
        {
            var size = Math.Max(1, BestFit && BestFitMaxSize > 0 ? BestFitMaxSize : FontSize);
            var minSize = BestFit ? Math.Max(1, BestFitMinSize) : size;
            var outline = MathEx.Clamp01(OutlineWidth) / 2;
            var font = Font ?? Font.Default;
            return new(text ?? "", font, FontStyle, size, minSize, RectTransform.Rect, Alignment, Wrap, LineSpacing, outline);
        }
    }

    public LayoutSize Measure(LayoutAxis axis) => new(0, axis == LayoutAxis.Horizontal ? PreferredWidth : PreferredHeight, -1);

    protected internal override void BuildMesh(QuadMesh mesh) => glyphs.Build(mesh, Settings, Color, OutlineColor);
}
