/*
 * Checks how a DrawList batches, blends, clips and masks by painting it and reading the bottom row
 * as one letter for each pixel. xUnit makes a new instance for each test, so each starts with its
 * own list, begun by the constructor at 8 by 2 pixels on black. Fill draws over the full height,
 * so its range in x gives the places of its letters in Painted. A test that needs another size
 * calls Begin again first.
 */
using CsCheck;

namespace Overleap.Engine.Tests;

public class DrawListTests
{
    private readonly DrawList list = new();

    public DrawListTests() => list.Begin(8, 2, Color.Black);

    private string Painted => DrawListPainter.Paint(list).Row();

    [Fact]
    public void Pieces_that_do_not_touch_share_one_batch_for_each_texture()
    {
        Texture[] layers = [Pictures.Strip(Color.Red), Pictures.Strip(Color.Green), Pictures.Strip(Color.Blue)];
        list.Begin(540, 960, Color.Black);

        // The pieces stand 90 apart and are 50 wide, so they do not touch, but the three layers of
        // a piece cover each other. The 180 quads must therefore fall into three batches, in the
        // order of the layers.
        for (var piece = 0; piece < 60; piece++)
        {
            foreach (var layer in layers)
                list.AddQuad(layer, new Rect(piece % 6 * 90, piece / 6 * 90, 50, 50), default, Color.White);
        }

        Assert.Equal(layers, list.Batches.ToArray().Select(batch => batch.State.Texture));
    }

    [Fact]
    public void Batching_never_changes_which_shape_is_on_top()
    {
        const int width = 100;
        Texture[] textures = [Pictures.Strip(Color.Red), Pictures.Strip(Color.Green), Pictures.Strip(Color.Blue)];
        // A start of at most 90 and a length of at most 10 keep each shape within the 100 pixels.
        // The samples share one list, so they must run on one thread.
        Gen.Select(Gen.Int[0, 2], Gen.Int[0, width - 10], Gen.Int[1, 10]).Array[1, 40].Sample(
            shapes =>
            {
                list.Begin(width, 2, Color.Black);
                var expected = new string('K', width).ToCharArray();
                foreach (var (texture, start, length) in shapes)
                {
                    list.Fill(start, start + length, Color.White, textures[texture]);
                    // The expected row is painted without batches: a later shape simply overwrites
                    // the earlier ones.
                    expected.AsSpan(start, length).Fill("RGB"[texture]);
                }

                Assert.Equal(new string(expected), Painted);
            },
            threads: 1);
    }

    [Fact]
    public void Additive_shapes_brighten_what_normal_ones_hide_within_one_batch()
    {
        list.Fill(0, 6, Color.Red);
        list.Fill(0, 2, Color.Green);
        list.Blend = BlendMode.Additive;
        // Over red, at 4 and 5, the added green gives yellow; over black, at 6 and 7, it stays
        // green. The change of blend must not start a second batch.
        list.Fill(4, 8, Color.Green);

        Assert.Equal("GGRRYYGG", Painted);
        Assert.Equal(1, list.Batches.Length);
    }

    [Fact]
    public void Scissors_nest_and_end()
    {
        list.PushScissor(new Rect(1, 0, 5, 2));
        list.Fill(0, 8, Color.Red);
        // Only the part inside the outer scissor counts: 4 to 8 within 1 to 6 leaves pixels 4 and
        // 5 for green.
        list.PushScissor(new Rect(4, 0, 4, 2));
        list.Fill(0, 8, Color.Green);
        list.PopScissor();
        list.PopScissor();
        list.Fill(7, 8, Color.Blue);

        Assert.Equal("KRRRGGKB", Painted);
    }

    [Fact]
    public void Masks_follow_the_opaque_pixels_of_their_shape_nest_and_end()
    {
        list.BeginMask();
        // Each of the four texels covers two pixels, so the mask is open at 0, 1, 4 and 5. The
        // inner mask from 1 to 5 leaves just 1 and 4 of these for green.
        list.Fill(0, 8, Color.White, Pictures.Strip(Color.White, Color.Clear, Color.White, Color.Clear));
        list.EndMask();
        list.Fill(0, 8, Color.Red);
        list.BeginMask();
        list.Fill(1, 5, Color.White);
        list.EndMask();
        list.Fill(0, 8, Color.Green);
        list.PopMask();
        list.PopMask();
        list.Fill(7, 8, Color.Blue);

        Assert.Equal("RGKKGRKB", Painted);
    }

    [Fact]
    public void A_mask_that_lies_off_screen_hides_all_its_content()
    {
        list.BeginMask();
        // The shape lies beyond the 8 pixels and marks none of them. Such a mask must hide
        // everything, not be skipped as if it were absent.
        list.Fill(20, 30, Color.White);
        list.EndMask();
        list.Fill(0, 8, Color.Red);
        list.PopMask();
        list.Fill(0, 1, Color.Blue);

        Assert.Equal("BKKKKKKK", Painted);
    }

    [Fact]
    public void An_offset_scrolls_a_wrapping_texture()
    {
        // A quarter of the width is one of the four texels, so the row starts at green and red
        // wraps round to the end.
        list.UvOffset = new Vector2(0.25f, 0);
        list.Fill(0, 8, Color.White, Pictures.Strip(Color.Red, Color.Green, Color.Blue, Color.White));

        Assert.Equal("GGBBWWRR", Painted);
    }

    /// <summary>
    /// The borders are one texel wide, times the pixel size. At size 2 they take two pixels each,
    /// and the centre stays black when it is not filled. At size 5 they would need 10 of 4 pixels,
    /// so they shrink to 2 each and leave no centre.
    /// </summary>
    [Theory]
    [InlineData(8, 1, true, "RGGGGGGB")]
    [InlineData(8, 2, false, "RRKKKKBB")]
    [InlineData(4, 5, true, "RRBBKKKK")]
    public void Nine_slice_borders_keep_their_size_while_there_is_room(int width, float pixelSize, bool fillCenter, string expected)
    {
        var sprite = new Sprite(Pictures.Strip(Color.Red, Color.Green, Color.Blue)) { Borders = new Borders(1, 0, 1, 0) };

        list.AddSliced(sprite, new Rect(0, 0, width, 2), Color.White, pixelSize, fillCenter);

        Assert.Equal(expected, Painted);
    }
}
