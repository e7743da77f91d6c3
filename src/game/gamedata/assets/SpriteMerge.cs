/// <summary>Paints all sprites under an object into one, pixel for pixel: a world unit of their positions counts as a pixel.</summary>
public class SpriteMerge : Component
{
    private const int MergedSize = 2048;
    private const int BorderPixels = 2;

    /// <summary>Receives the merged sprite.</summary>
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>The object whose sprites are merged.</summary>
    public SceneObject mergeInput = null!;

    public static Sprite? Create(Vector2Int size, SceneObject input) => Create(size, input, default);

    public static Sprite? Create(Vector2Int size, SceneObject input, Vector2Int offset)
    {
        var renderers = input.GetComponentsInChildren<SpriteRenderer>();
        if (renderers.Length == 0)
        {
            Log.Info($"No SpriteRenderers found in {input.Name} for SpriteMerge");
            return null;
        }

        var pixels = new Color[size.X * size.Y];
        foreach (var renderer in renderers)
            Paint(renderer, pixels, size.X, offset);

        var texture = new Texture(size.X, size.Y) { Filter = TextureFilter.Point, IsReadable = false };
        texture.SetPixels(pixels);
        return new Sprite(texture)
        {
            Pivot = Vector2.Zero,
            PixelsPerUnit = 1,
            Borders = new Borders(BorderPixels, BorderPixels, BorderPixels, BorderPixels),
        };
    }

    protected override void OnStart() => spriteRenderer.Sprite = Create(new Vector2Int(MergedSize, MergedSize), mergeInput);

    /// <summary>Paints the sprite's whole texture. A pixel beyond the left or right edge wraps into the neighbouring row.</summary>
    private static void Paint(SpriteRenderer renderer, Color[] target, int targetWidth, Vector2Int offset)
    {
        if (renderer.Sprite is not { Texture: var texture } sprite)
            return;

        var (correction, columnStep, rowStep) = GetPlacement(renderer, sprite.Pivot * sprite.Size);
        var position = renderer.Transform.LocalPosition;
        var origin = new Vector2(position.X, position.Y) - correction;
        Log.Info(origin);
        if (!texture.IsReadable)
        {
            Log.Error($"Please enable read/write on texture [{texture.Name}]");
            return;
        }

        var source = texture.GetPixels();
        var start = IndexOf(((int)origin.X + offset.X, (int)origin.Y + offset.Y));
        for (var i = 0; i < source.Length; i++)
        {
            var index = start + i % texture.Width * IndexOf(columnStep) + i / texture.Width * IndexOf(rowStep);
            if (index >= 0 && index < target.Length)
                target[index] = Blend(source[i], target[index]);
        }

        int IndexOf((int X, int Y) pixel) => pixel.Y * targetWidth + pixel.X;
    }

    /// <summary>How a quarter turn and a flip move the first pixel, and where the next column and the next row lie from it.</summary>
    private static (Vector2 Correction, (int, int) ColumnStep, (int, int) RowStep) GetPlacement(SpriteRenderer renderer, Vector2 pivot)
    {
        // Rounded, since an angle does not come back exactly from the rotation that stores it.
        var angle = (MathF.Round(renderer.Transform.LocalEulerAngles.Z, 2) + 360) % 360;
        var (x, y) = (pivot.X, pivot.Y);
        return (angle, renderer.FlipX) switch
        {
            (90, false) => (new(1 - y, x), (0, 1), (-1, 0)),
            (90, true) => (new(1 - y, 1 - x), (0, -1), (-1, 0)),
            (180, false) => (new(x + 1, 1 - y), (-1, 0), (0, -1)),
            (180, true) => (new(x, 1 - y), (1, 0), (0, -1)),
            (270, false) => (new(y, 1 - x), (0, -1), (1, 0)),
            (270, true) => (new(y, x), (0, 1), (1, 0)),
            (_, false) => (new(x, y), (1, 0), (0, 1)),
            (_, true) => (new(x + 1, y), (-1, 0), (0, 1)),
        };
    }

    private static Color Blend(Color over, Color under)
    {
        if (under.A <= 0)
            return over;

        var showing = under.A * (1 - over.A);
        var alpha = over.A + showing;
        return new Color(Mix(over.R, under.R), Mix(over.G, under.G), Mix(over.B, under.B), alpha);

        float Mix(float top, float bottom) => (top * over.A + bottom * showing) / alpha;
    }
}
