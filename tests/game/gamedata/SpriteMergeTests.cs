/// <summary>
/// Merges the sprites below a scene object into one 4 by 4 texture and checks where their pixels
/// land and how they blend. Each case hangs one-pixel-high strips under an input object, adjusts
/// their renderers, then merges them at an offset and looks at the resulting pixel array. That
/// array runs row by row, so the cell (x, y) is at index y * 4 + x.
/// </summary>
public class SpriteMergeTests
{
    private static readonly Color Red = new(1, 0, 0, 1);

    /// <summary>
    /// The red pixel is the strip's second, so unturned it lands one right of the offset (2,2), at
    /// (3,2). A turn of 45 degrees counts as none. With a flip and 270 degrees the flip comes
    /// first, which gives (2,3).
    /// </summary>
    [Theory]
    [InlineData(45, false, 3, 2)]
    [InlineData(0, true, 0, 2)]
    [InlineData(90, false, 1, 3)]
    [InlineData(180, false, 0, 1)]
    [InlineData(-90, false, 2, 0)]
    [InlineData(270, true, 2, 3)]
    public void Quarter_turns_and_flips_move_a_sprite_round_its_pivot(float angle, bool flip, int x, int y)
    {
        using var host = new HeadlessHost();
        var input = new SceneObject("Input");
        var renderer = AddStrip(input, Color.Black, Red);
        renderer.Transform.LocalEulerAngles = new(0, 0, angle);
        renderer.FlipX = flip;

        Assert.Equal(y * 4 + x, Array.IndexOf(Merge(input, new Vector2Int(2, 2)), Red));
    }

    [Fact]
    public void Later_sprites_blend_over_earlier_ones_and_an_unreadable_one_is_left_out()
    {
        using var host = new HeadlessHost();
        host.ExpectError("Please enable read/write on texture [strip]");
        var input = new SceneObject("Input");
        // An input without sprites gives null, not an empty texture.
        Assert.Null(SpriteMerge.Create(new Vector2Int(4, 4), input));
        AddStrip(input, Color.Black, Color.Black);
        AddStrip(input, Red, Red).Sprite!.Texture.IsReadable = false;
        AddStrip(input, Color.White.WithAlpha(0.5f), Red);

        var pixels = Merge(input, new Vector2Int(3, 0));

        // Half-transparent white over opaque black gives 0.5 in each colour, and the alpha stays
        // at 1.
        Assert.Equal(0.5f, pixels[3].G, 0.01f);
        Assert.Equal(1, pixels[3].A);

        // The second pixel falls off the right edge and wraps into the next row.
        Assert.Equal(Red, pixels[4]);
    }

    private static SpriteRenderer AddStrip(SceneObject parent, params Color[] colors)
    {
        var texture = new Texture(colors.Length, 1) { Name = "strip" };
        texture.SetPixels(colors);
        var renderer = new SceneObject("Strip", parent.Transform).AddComponent<SpriteRenderer>();
        // A pivot of zero puts the turning point at the strip's corner, which the expected cells
        // rely on.
        renderer.Sprite = new Sprite(texture) { Pivot = Vector2.Zero };
        return renderer;
    }

    private static Color[] Merge(SceneObject input, Vector2Int offset)
    {
        var texture = SpriteMerge.Create(new Vector2Int(4, 4), input, offset)!.Texture;
        // The pixels can be fetched only from a readable texture.
        texture.IsReadable = true;
        return texture.GetPixels();
    }
}
