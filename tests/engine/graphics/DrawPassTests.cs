/*
 * Checks what a DrawPass makes of a whole scene: the order and shape of sprites, overlays, the
 * camera's conversions and the memory used. Scenes are spawned from JSON on a headless host and
 * read back in one of two ways, as vertex colours in drawing order through DrawOrder, or as
 * painted pixels through DrawListPainter. Tests that compare pixels first shrink the screen to a
 * few of them, so that a row is a short string.
 */
namespace Overleap.Engine.Tests;

public class DrawPassTests
{
    /// <summary>The letters of the colours of the squares, in the order drawn.</summary>
    private static string DrawOrder => string.Concat(
        new DrawPass().Run().Batches.ToArray().SelectMany(batch => batch.Vertices.Chunk(6))
            .Select(quad => quad[0].Color is var color && color.R > 0 ? 'R' : color.G > 0 ? 'G' : 'B'));

    /// <summary>
    /// Equal sprites follow the hierarchy, a higher order comes later, and so does a smaller z. A
    /// group is placed as a whole by its own order, and the orders within it count only among its
    /// members: green at 9 follows blue, yet both come before red. A disabled group has no effect,
    /// so there the depth decides. An overlay group follows even a red of order 9. An inactive
    /// green hides its child too, while a disabled renderer hides itself alone.
    /// </summary>
    [Theory]
    [InlineData("RGB", "", "", "")]
    [InlineData("BGR", """ "SpriteRenderer": { "sortingOrder": 1 } """, "", """ "SpriteRenderer": { "sortingOrder": -1 } """)]
    [InlineData("GBR", """ "position": [0, 0, -1] """, "", "")]
    [InlineData("RGB", "", """ "SortingGroup": {}, "SpriteRenderer": { "sortingOrder": -9 } """, "")]
    [InlineData("BGR", "", """ "SortingGroup": { "sortingOrder": -1 }, "SpriteRenderer": { "sortingOrder": 9 } """, "")]
    [InlineData("GBR", "", """ "SortingGroup": { "sortingOrder": 5, "enabled": false }, "position": [0, 0, 1] """, "")]
    [InlineData("RGB", """ "SpriteRenderer": { "sortingOrder": 9 } """, """ "SortingGroup": { "overlay": true } """, "")]
    [InlineData("R", "", """ "active": false """, "")]
    [InlineData("RB", "", """ "SpriteRenderer": { "enabled": false } """, "")]
    public void Sprites_are_drawn_by_group_then_order_then_depth_then_hierarchy(string expected, string red, string green, string blue)
    {
        using var host = new HeadlessHost();
        // Blue is a child of green, so green's position, activity and group reach it as well.
        host.AddAsset("squares.template", """
            { "Camera": {}, "children": [
              { "name": "Red", "SpriteRenderer": { "color": "#f00" } },
              { "name": "Green", "SpriteRenderer": { "color": "#0f0" },
                "children": [{ "name": "Blue", "SpriteRenderer": { "color": "#00f" } }] } ] }
            """);

        var root = host.Spawn($$"""
            { "template": "squares", "overrides": { "Red": { {{red}} }, "Green": { {{green}} }, "Blue": { {{blue}} } } }
            """);
        // Inactive renderers get a sprite too, so it is their state that keeps them from being
        // drawn and not a missing picture.
        foreach (var renderer in root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            renderer.Sprite = new Sprite(Texture.White);

        Assert.Equal(expected, DrawOrder);
    }

    [Fact]
    public void A_sprite_hangs_on_its_pivot_flips_about_it_and_takes_its_materials_colour()
    {
        using var host = new HeadlessHost();
        Screen.Resize(8, 2);
        // A size of 1 is half the height, so two units fill the two pixels and x = 6 is the left
        // edge. The sprite at 9 therefore has its pivot at pixel 3 and reaches to the right, with
        // white at 3 and blue at 4.
        host.Spawn("""{ "position": [10, 0, -10], "Camera": { "orthographicSize": 1 } }""");
        var renderer = host.Spawn("""{ "position": [9, 0, 0], "scale": [1, 2, 1] }""").AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(Pictures.Strip(Color.White, Color.Blue)) { Pivot = new Vector2(0, 0.5f), PixelsPerUnit = 1 };
        Assert.Equal("KKKWBKKK", DrawListPainter.Capture().Row());

        // Flipped about the pivot, the sprite covers pixels 2 and 1 instead. The material
        // multiplies the colours, so white turns cyan and blue stays blue.
        renderer.FlipX = true;
        renderer.Material.Color = new Color(0, 1, 1);
        Assert.Equal("KBCKKKKK", DrawListPainter.Capture().Row());
    }

    [Fact]
    public void The_camera_converts_between_world_screen_and_viewport()
    {
        using var host = new HeadlessHost();
        host.Spawn("""{ "position": [1, 2, -10], "Camera": { "orthographicSize": 4 } }""");
        var camera = Camera.Main!;

        // Eight units fill the 960 pixels, so a unit is 120. The point is 1 right of and 4 above
        // the camera, which gives 270 + 120 and 480 + 480, at a depth of 10.
        Assert.Equal(new Vector3(390, 960, 10), camera.WorldToScreenPoint(new Vector3(2, 6, 0)));
        Assert.Equal(new Vector3(0.5f, 0.25f, 10), camera.WorldToViewportPoint(new Vector3(1, 0, 0)));
        // A screen point without a depth lies in the camera's own plane, hence z = -10.
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 6, -10), camera.ScreenToWorldPoint(new Vector2(390, 960))), 0.001f);
    }

    [Fact]
    public void An_overlay_comes_last_and_a_drawable_that_throws_clips_nothing_after_it()
    {
        using var host = new HeadlessHost();
        host.ExpectError("broken");
        Screen.Resize(4, 2);
        // The overlay has the lower order and is spawned first, yet it must come after the broken
        // drawable. Its green would be clipped away if the scissor and mask left open there were
        // still in force.
        host.Spawn("""{ "Overlay": { "sortingOrder": -5 } }""");
        host.Spawn("""{ "Camera": { "backgroundColor": "#00f" }, "Broken": { "sortingOrder": 5 } }""");

        Assert.Equal("GGBB", DrawListPainter.Capture().Row());
    }

    [Fact]
    public void A_warm_frame_allocates_nothing()
    {
        using var host = new HeadlessHost();
        host.Spawn("""{ "Camera": {} }""");
        for (var i = 0; i < 40; i++)
        {
            // The orders fall as the objects are added, and each sprite has its own texture, so
            // the pass has to sort and to deal with many textures.
            var json = $$"""{ "SortingGroup": { "sortingOrder": {{-i}} }, "SpriteRenderer": { "drawMode": "Sliced" } }""";
            host.Spawn(json).GetComponent<SpriteRenderer>()!.Sprite = new Sprite(Pictures.Strip(Color.Red));
        }

        var pass = new DrawPass();
        // The first run fills the buffers of this pass, so the same instance must be used for the
        // run that is measured.
        pass.Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        pass.Run();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class Overlay : Drawable
    {
        public override bool IsOverlay => true;

        protected override void Draw(DrawList list) => list.Fill(0, 2, Color.Green);
    }

    private sealed class Broken : Drawable
    {
        protected override void Draw(DrawList list)
        {
            list.AddQuad(null, new Rect(-100, -100, 100, 200), default, Color.Red);
            // An empty scissor and an unfinished mask are both open when the exception leaves the
            // method.
            list.PushScissor(default);
            list.BeginMask();
            throw new InvalidOperationException("broken");
        }
    }
}
