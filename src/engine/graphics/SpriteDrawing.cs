namespace Overleap.Engine;

/// <summary>The ways a sprite can fill a rectangle.</summary>
public static class SpriteDrawing
{
    public static void AddSprite(this DrawList list, Sprite sprite, Rect rect, Color color) =>
        list.AddQuad(sprite.Texture, rect, sprite.Uv, color);

    /// <summary>Stretches only the middle; one design pixel of the borders measures <paramref name="pixelSize"/>.</summary>
    public static void AddSliced(this DrawList list, Sprite sprite, Rect rect, Color color, float pixelSize, bool fillCenter = true)
    {
        var (uv, source) = (sprite.Uv, sprite.Borders);
        var drawn = (source * pixelSize).FitInto(rect.Size);
        var uvPerPixel = uv.Size / sprite.Size;
        var xs = Cuts(rect.X, rect.Width, drawn.Left, drawn.Right);
        var ys = Cuts(rect.Y, rect.Height, drawn.Bottom, drawn.Top);
        var us = Cuts(uv.X, uv.Width, source.Left * uvPerPixel.X, source.Right * uvPerPixel.X);
        var vs = Cuts(uv.Y, uv.Height, source.Bottom * uvPerPixel.Y, source.Top * uvPerPixel.Y);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var isHollow = !fillCenter && row == 1 && column == 1;
                if (isHollow || xs[column] == xs[column + 1] || ys[row] == ys[row + 1])
                    continue;

                // Corner by corner, so that neighbouring slices share their edges exactly and leave no hairline.
                list.AddQuad(sprite.Texture, At(column, row), At(column, row + 1), At(column + 1, row + 1), At(column + 1, row));
            }
        }

        Vertex At(int column, int row) => new(new Vector2(xs[column], ys[row]), new Vector2(us[column], vs[row]), color);
    }

    /// <summary>Repeats a tiling sprite from the bottom left; one of its design pixels measures <paramref name="pixelSize"/>.</summary>
    public static void AddTiled(this DrawList list, Sprite sprite, Rect rect, Color color, float pixelSize)
    {
        var repeats = rect.Size / (sprite.Size * pixelSize);
        list.AddQuad(sprite.Texture, rect, sprite.Texture.Wraps ? new Rect(0, 0, repeats.X, repeats.Y) : sprite.Uv, color);
    }

    private static Vector4 Cuts(float start, float length, float first, float last)
    {
        var direction = length < 0 ? -1 : 1;
        return new Vector4(start, start + first * direction, start + length - last * direction, start + length);
    }
}
