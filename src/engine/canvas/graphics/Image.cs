/*
 * Builds a mesh of up to nine quads from a sprite or a plain colour. BuildMesh finds the rectangle
 * to draw, cuts it and the sprite's texture area at matching border lines, and hands each piece to
 * AddSlice, which clips it to the filled part. SliceBorders decides for both drawing and Measure
 * whether the sprite is sliced at all.
 */
namespace Overleap.Engine;

/// <summary>The edge from which an image fills.</summary>
public enum FillOrigin { Left, Right, Bottom, Top }

/// <summary>A sprite, nine-sliced when it has borders, or a plain colour when there is none.</summary>
public sealed class Image : Graphic, ILayoutSource, ISpriteHolder
{
    /// <summary>Keeps the sprite's proportions and leaves part of the rectangle empty; borders then stretch with the rest.</summary>
    public bool PreserveAspect;

    /// <summary>How large the nine-slice borders are drawn; 0 stretches the sprite whole.</summary>
    public float BorderScale = 1;

    public FillOrigin FillFrom;

    /// <summary>
    /// Images take touches by default, while the base class leaves this off.
    /// </summary>
    public Image() => RaycastTarget = true;

    [Serialized] public Sprite? Sprite { get; set => Layout.Set(this, ref field, value); }

    /// <summary>The share of the image that is shown, from 0 to 1.</summary>
    [Serialized] public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : MathEx.Clamp01(value); } = 1;

    private Borders SliceBorders => Sprite == null || PreserveAspect || BorderScale <= 0 ? default : Sprite.Borders;

    /// <summary>Gives the rectangle the size that the sprite was drawn at.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null)
            return;
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        RectTransform.SizeDelta = Sprite.Size;
    }

    public LayoutSize Measure(LayoutAxis axis)
    {
        var borders = SliceBorders * BorderScale;
        // A sliced sprite asks only for room for its borders: 20 and 30 at a BorderScale of 0.5
        // give a width of 25.
        var size = borders.IsEmpty ? Sprite?.Size ?? Vector2.Zero : new(borders.Left + borders.Right, borders.Bottom + borders.Top);
        return new(0, size[(int)axis], -1);
    }

    protected internal override void BuildMesh(QuadMesh mesh)
    {
        var rect = DrawnRect();
        // The negated test also catches NaN, which DrawnRect yields for a sprite of zero size.
        if (!(rect.Width > 0 && rect.Height > 0))
            return;

        mesh.Texture = Sprite?.Texture;
        var uv = Sprite?.Uv ?? new Rect(0, 0, 1, 1);
        var uvPerPixel = uv.Size / (Sprite?.Size ?? Vector2.One);
        // Texture cuts use the unscaled borders, since BorderScale changes only how large they are
        // drawn.
        var source = SliceBorders;
        var drawn = (source * BorderScale).FitInto(rect.Size);
        var xs = Cuts(rect.X, rect.Width, drawn.Left, drawn.Right);
        var ys = Cuts(rect.Y, rect.Height, drawn.Bottom, drawn.Top);
        var us = Cuts(uv.X, uv.Width, source.Left * uvPerPixel.X, source.Right * uvPerPixel.X);
        var vs = Cuts(uv.Y, uv.Height, source.Bottom * uvPerPixel.Y, source.Top * uvPerPixel.Y);
        // Filling clips the finished slices, so borders keep their size at any FillAmount.
        var shown = FilledPart(rect);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                AddSlice(mesh, shown, new(xs[x], ys[y]), new(xs[x + 1], ys[y + 1]), new(us[x], vs[y]), new(us[x + 1], vs[y + 1]));
        }
    }

    /// <summary>
    /// For a start of 0, length 100 and borders 10 and 20 the cuts are 0, 10, 80 and 100. Without
    /// borders the outer slices have no size and AddSlice drops them.
    /// </summary>
    private static Vector4 Cuts(float start, float length, float first, float last) =>
        new(start, start + first, start + length - last, start + length);

    private void AddSlice(QuadMesh mesh, Rect shown, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        var from = Vector2.Max(min, shown.Min);
        var to = Vector2.Min(max, shown.Max);
        if (to.X <= from.X || to.Y <= from.Y)
            return;
        // The return above ensures that max exceeds min, so this cannot divide by zero. A slice
        // from 0 to 100 shown up to 40 ends 0.4 of the way through its texture: cropped, not
        // squeezed.
        var uvPerUnit = (uvMax - uvMin) / (max - min);
        mesh.Add(from, to, uvMin + (from - min) * uvPerUnit, uvMin + (to - min) * uvPerUnit, Color);
    }

    private Rect DrawnRect()
    {
        var rect = RectTransform.Rect;
        if (!PreserveAspect || Sprite == null)
            return rect;
        var size = Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        // The pivot shares out the spare room: a 50 by 50 sprite in 200 by 100 becomes 100 by 100,
        // and a pivot of 0.5 moves it 50 to the right.
        var min = rect.Min + (rect.Size - size) * RectTransform.Pivot;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    private Rect FilledPart(Rect rect)
    {
        var empty = rect.Size * (1 - FillAmount);
        var cut = FillFrom switch
        {
            FillOrigin.Left => new Padding { Right = empty.X },
            FillOrigin.Right => new Padding { Left = empty.X },
            FillOrigin.Bottom => new Padding { Top = empty.Y },
            _ => new Padding { Bottom = empty.Y },
        };
        return cut.Shrink(rect);
    }
}
