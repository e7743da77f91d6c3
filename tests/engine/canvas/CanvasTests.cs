/*
 * Builds small canvases from text and checks what is drawn, what the pointer hits and what a frame
 * costs. Photograph takes a picture and returns a function that gives the colour at a pixel, while
 * HitsAt lists what the pointer finds there; many tests compare the two, since sorting, masks and
 * groups affect both. The helpers At and Photograph come from TestCanvas, and each test has its
 * own host. Coordinates start at the bottom left, and an undrawn pixel is black.
 */
using static Overleap.Engine.Tests.TestCanvas;

namespace Overleap.Engine.Tests;

public sealed class CanvasTests
{
    /// <summary>
    /// Colours in the form that pictures return them. They have to be constants, because InlineData
    /// and the switch patterns below accept nothing else.
    /// </summary>
    private const string Red = "FF0000";
    private const string Blue = "0000FF";
    private const string Black = "000000";

    /// <summary>
    /// Blue is the later sibling and wins by default. A sorting order on Red's nested canvas counts
    /// only with overrideSorting. With its raycaster off, Red is drawn on top but not hit; with its
    /// canvas off it is neither drawn nor hit.
    /// </summary>
    [Theory]
    [InlineData("", Blue, "Blue Red")]
    [InlineData(""" "Canvas": { "sortingOrder": 5 }, "Raycaster": {}, """, Blue, "Blue Red")]
    [InlineData(""" "Canvas": { "sortingOrder": 5, "overrideSorting": true }, "Raycaster": {}, """, Red, "Red Blue")]
    [InlineData(""" "Canvas": { "sortingOrder": 5, "overrideSorting": true }, "Raycaster": { "enabled": false }, """, Red, "Blue")]
    [InlineData(""" "Canvas": { "sortingOrder": 5, "overrideSorting": true, "enabled": false }, "Raycaster": {}, """, Blue, "Blue")]
    public void Sorting_decides_both_drawing_and_hit_order(string redCanvas, string seen, string hits)
    {
        using var host = new HeadlessHost();
        host.SpawnCanvas($$"""
            { "name": "Red", {{redCanvas}} "Image": { "color": "#f00" } },
            { "name": "Blue", "Image": { "color": "#00f" } }
            """);

        Assert.Equal((seen, hits), (Photograph()(50, 50), HitsAt(50, 50)));
    }

    [Fact]
    public void The_last_sibling_is_drawn_and_hit_first_and_moving_it_changes_both()
    {
        using var host = new HeadlessHost();
        var canvas = host.SpawnCanvas("""
            { "name": "Red", "Image": { "color": "#f00" } },
            { "name": "Blue", "Image": { "color": "#00f" } }
            """);
        Assert.Equal((Blue, "Blue Red"), (Photograph()(50, 50), HitsAt(50, 50)));

        // The test asks for no step in between, so the next picture and cast must already use the
        // new order.
        canvas.Get<Image>("Red").Transform.SetAsLastSibling();

        Assert.Equal((Red, "Red Blue"), (Photograph()(50, 50), HitsAt(50, 50)));
    }

    [Fact]
    public void A_size_change_reaches_the_rectangle_and_each_child_that_stretches_with_it_once()
    {
        using var host = new HeadlessHost();
        var canvas = host.SpawnCanvas($$"""
            { "name": "Panel", {{At(0, 0, 100, 100)}}, "SizeWatcher": {}, "children": [
              { "name": "Stretched", "SizeWatcher": {} },
              { "name": "Fixed", "rect": { "size": [10, 10] }, "SizeWatcher": {} }] }
            """);
        var panel = canvas.Get<RectTransform>("Panel");

        panel.SizeDelta = new Vector2(200, 100);
        // Setting the same size again must not notify, and neither must the move below. Stretched
        // follows the panel from 100 to 200 and hears it once; Fixed has a size of its own and
        // hears nothing.
        panel.SizeDelta = new Vector2(200, 100);
        panel.AnchoredPosition += new Vector2(5, 5);

        var heard = canvas.GetComponentsInChildren<SizeWatcher>().Select(watcher => (watcher.Name, watcher.Changes));
        Assert.Equal([("Panel", 1), ("Stretched", 1), ("Fixed", 0)], heard);
    }

    [Fact]
    public void A_canvas_added_at_run_time_lifts_its_object_out_of_masks_and_over_other_screens_until_it_is_removed()
    {
        using var host = new HeadlessHost();
        // Red is 99 wide but its parent's mask is 10, so at (50, 50) it can show only once a
        // canvas of its own frees it from the mask.
        var screen = host.SpawnCanvas($$"""
            { {{At(0, 0, 10, 10)}}, "RectMask": {}, "children": [{ "name": "Red", {{At(0, 0, 99, 99)}}, "Image": { "color": "#f00" } }] }
            """);
        host.SpawnCanvas("""{ "name": "Blue", "Image": { "color": "#00f" } }""").GetComponent<Canvas>()!.SortingOrder = 100;
        var target = screen.Get<Image>("Red").SceneObject;

        // Order 101 is just above the other screen's 100, and it counts only because
        // OverrideSorting is set too. The raycaster added next is what lets the lifted object be
        // hit.
        var lift = target.AddComponent<Canvas>();
        (lift.OverrideSorting, lift.SortingOrder) = (true, 101);
        target.AddComponent<Raycaster>();
        host.Step();
        Assert.Equal((Red, "Red Blue"), (Photograph()(50, 50), HitsAt(50, 50)));

        // The lifted canvas is sorted on its own but still belongs to this screen, so disabling
        // the root hides it as well.
        screen.GetComponent<Canvas>()!.Enabled = false;
        Assert.Equal((Blue, "Blue"), (Photograph()(50, 50), HitsAt(50, 50)));

        screen.GetComponent<Canvas>()!.Enabled = true;
        // With the canvas gone Red falls back under the mask, so Blue is found alone.
        lift.DestroyNow();
        Assert.Equal((Blue, "Blue"), (Photograph()(50, 50), HitsAt(50, 50)));
    }

    /// <summary>
    /// Front is white over a black Behind. Two alphas of 0.5 multiply to 0.25, which is 40 in hex.
    /// A fully transparent button still takes the click, a non-interactable one swallows it, and
    /// one that does not block lets it through to Behind. With ignoreParentGroups none of the outer
    /// settings apply.
    /// </summary>
    [Theory]
    [InlineData("""{ "alpha": 0.5 }""", """{ "alpha": 0.5 }""", "404040", true, 1)]
    [InlineData("""{ "alpha": 0 }""", "{}", Black, true, 1)]
    [InlineData("""{ "interactable": false }""", "{}", "FFFFFF", true, 0)]
    [InlineData("""{ "blocksRaycasts": false }""", "{}", "FFFFFF", false, 0)]
    [InlineData("""{ "alpha": 0, "interactable": false, "blocksRaycasts": false }""",
        """{ "ignoreParentGroups": true }""", "FFFFFF", true, 1)]
    public void Groups_inherit_and_block_unless_told_not_to(string outer, string inner, string seen, bool blocks, int expectedClicks)
    {
        using var host = new HeadlessHost();
        var canvas = host.SpawnCanvas($$"""
            { "name": "Behind", "Image": { "color": "#000" }, "Button": {} },
            { "CanvasGroup": {{outer}}, "children": [{ "name": "Front", "CanvasGroup": {{inner}}, "Image": {}, "Button": {} }] }
            """);
        var (clicks, clicksBehind) = (0, 0);
        canvas.Get<Button>("Front").Clicked.AddListener(() => clicks++);
        canvas.Get<Button>("Behind").Clicked.AddListener(() => clicksBehind++);

        host.Click(new Vector2(50, 50));

        Assert.Equal((seen, expectedClicks, blocks ? 0 : 1), (Photograph()(50, 50), clicks, clicksBehind));
    }

    /// <summary>
    /// The reference size is 1080 by 1920. Match 0 keeps the width: 540 is half of 1080, so 1200
    /// becomes 2400. Match 1 keeps the height: 960 is half of 1920, so 720 becomes 1440. At 0.5 the
    /// factors 2 and 0.5 are blended by their ratio to 1, where a plain average would give 1.25.
    /// </summary>
    [Theory]
    [InlineData(540, 1200, 0, 1080, 2400)]
    [InlineData(720, 960, 1, 1440, 1920)]
    [InlineData(2160, 960, 0.5f, 2160, 960)]
    public void The_scaler_keeps_the_matched_side(int width, int height, float match, int canvasWidth, int canvasHeight)
    {
        using var host = new HeadlessHost();
        var canvas = host.Spawn("""{ "rect": {}, "Canvas": {}, "CanvasScaler": {} }""").GetComponent<CanvasScaler>()!;
        Assert.Equal(new Vector2(1080, 1920), canvas.RectTransform.Size);

        canvas.Match = match;
        Screen.Resize(width, height);
        host.Step();

        var corners = new Vector3[4];
        canvas.RectTransform.GetWorldCorners(corners);
        Assert.Equal(new Vector2(canvasWidth, canvasHeight), Vector2.Round(canvas.RectTransform.Size));
        // Whatever the canvas measures in its own units, its corners must coincide with those of
        // the screen.
        Assert.Equal((Vector3.Zero, new Vector3(width, height, 0)), (Vector3.Round(corners[0]), Vector3.Round(corners[2])));
    }

    [Fact]
    public void Camera_and_world_canvases_are_seen_and_touched_through_the_camera()
    {
        using var host = new HeadlessHost();
        host.Spawn("""
            { "children": [
              { "position": [1, 0, -10], "Camera": {} },
              { "name": "Red", "rect": { "size": [100, 100] }, "scale": 0.01, "Canvas": { "mode": "World", "sortingOrder": 1 },
                "Raycaster": {}, "Image": { "color": "#f00" } },
              { "name": "Blue", "rect": {}, "Canvas": { "mode": "Camera" }, "CanvasScaler": {},
                "Raycaster": {}, "Image": { "color": "#00f" } }
            ] }
            """);
        host.Step();

        var picture = Photograph();
        // The camera stands one unit to the right of Red, and a unit is 96 pixels here, so Red's
        // centre lies 96 left of the middle. Red is 100 * 0.01 = 1 unit wide and ends 48 pixels
        // short of the middle, where only Blue is left.
        Assert.Equal((Red, "Red Blue"), (picture(270 - 96, 480), HitsAt(270 - 96, 480)));
        Assert.Equal((Blue, "Blue"), (picture(270, 480), HitsAt(270, 480)));
        Assert.Equal((Blue, Blue), (picture(0, 0), picture(539, 959)));
    }

    /// <summary>
    /// The right padding of 40 moves the first mask's edge to 60, while the second clips at its
    /// full width of 100. Its image is neither shown nor a raycast target, so it adds no colour or
    /// hit of its own.
    /// </summary>
    [Theory]
    [InlineData(""" "RectMask": { "padding": [0, 0, 40, 0] } """, 60)]
    [InlineData(""" "Mask": { "showGraphic": false }, "Image": { "raycastTarget": false } """, 100)]
    public void Masks_clip_drawing_and_hits(string mask, int edge)
    {
        using var host = new HeadlessHost();
        host.SpawnCanvas($$"""
            { {{At(0, 0, 100, 100)}}, {{mask}}, "children": [{ "name": "Red", {{At(20, 0, 200, 100)}}, "Image": { "color": "#f00" } }] },
            { {{At(300, 0, 100, 100)}}, "Image": { "color": "#00f" } }
            """);

        var picture = Photograph();
        // The four samples lie before Red's start at 20, on the last pixel inside the mask, on the
        // first outside it, and on a sibling that the mask must not touch.
        Assert.Equal([Black, Red, Black, Blue], new[] { 10, edge - 1, edge, 350 }.Select(x => picture(x, 50)));
        Assert.Equal(("Red", ""), (HitsAt(edge - 1, 50), HitsAt(edge + 1, 50)));
    }

    [Fact]
    public void A_graphic_reports_leaving_and_entering_its_rectangle_mask()
    {
        using var host = new HeadlessHost();
        var image = host.SpawnCanvas($$"""{ {{At(0, 0, 100, 100)}}, "RectMask": {}, "children": [{ "Image": {} }] }""").Get<Image>("Image");
        var states = new List<bool>();
        image.CullStateChanged.AddListener(states.Add);

        // At 0 and 90 the image still overlaps the 100 wide mask, at 110 and 200 it is outside, at
        // 50 it is back. Only the two changes are reported. Each position gets a new DrawPass, so
        // the state cannot live in the pass.
        foreach (var x in new[] { 0, 90, 110, 200, 50 })
        {
            image.RectTransform.AnchoredPosition = new Vector2(x, 0);
            new DrawPass().Run();
        }

        Assert.Equal([true, false], states);
    }

    /// <summary>
    /// Each letter is one sample per 10 pixels of a bar 100 wide. Borders of 10 give one red and
    /// one blue letter, and a borderScale of 2 gives two each. At 0 there are no borders, and the
    /// three stripes stretch to a third each. Preserving the 30 to 10 aspect leaves 30 pixels.
    /// Filling cuts the finished bar and does not squeeze it, and a negative amount draws nothing.
    /// </summary>
    [Theory]
    [InlineData("", "RGGGGGGGGB")]
    [InlineData(""" "fillAmount": 0.4 """, "RGGG......")]
    [InlineData(""" "fillAmount": 0.4, "fillFrom": "Right" """, "......GGGB")]
    [InlineData(""" "borderScale": 2 """, "RRGGGGGGBB")]
    [InlineData(""" "borderScale": 0 """, "RRRGGGGBBB")]
    [InlineData(""" "preserveAspect": true """, "RGB.......")]
    [InlineData(""" "fillAmount": -3 """, "..........")]
    public void An_image_keeps_its_borders_while_it_stretches_and_fills(string settings, string expected)
    {
        using var host = new HeadlessHost();
        // Point filtering keeps the three texels from blending when stretched, so the samples hit
        // pure colours.
        var stripes = new Texture(3, 1) { Filter = TextureFilter.Point };
        stripes.SetPixels([Color.Red, Color.Green, Color.Blue]);
        host.SpawnCanvas($$"""{ {{At(0, 0, 100, 10)}}, "Image": { {{settings}} } }""").Get<Image>("Image").Sprite =
            new Sprite(stripes, new Rect(0, 0, 1, 1), new Vector2(30, 10)) { Borders = new Borders(10, 0, 10, 0) };

        var picture = Photograph();

        Assert.Equal(expected, string.Concat(Enumerable.Range(0, 10).Select(i => picture(i * 10 + 5, 5) switch
        {
            Red => 'R',
            Blue => 'B',
            Black => '.',
            _ => 'G',
        })));
    }

    [Fact]
    public void A_subdivided_gradient_shows_its_middle_colour_and_a_line_joins_its_points()
    {
        using var host = new HeadlessHost();
        host.SpawnCanvas($$"""
            { {{At(0, 0, 500, 50)}}, "Image": {},
              "GradientEffect": { "shape": "Horizontal", "subdivide": true, "gradient": ["#f00", "#00f", "#f00"] } },
            { {{At(0, 100, 0, 0)}}, "CanvasLine": { "color": "#00f", "thickness": 10, "points": [[0, 0], [100, 0], [100, 0], [100, 100]] } }
            """);

        var picture = Photograph();

        // Colours are RRGGBB, so a leading F means strong red and an F in fifth place strong blue.
        Assert.True(picture(0, 20) is ['F', ..] && picture(250, 20) is [.., 'F', _] && picture(499, 20) is ['F', ..]);
        // The line is 10 thick, 5 to each side: (50, 103) lies in the flat part and (103, 150) in
        // the upright one, while (50, 150) is off both.
        Assert.Equal([Blue, Blue, Black], [picture(50, 103), picture(103, 150), picture(50, 150)]);
    }

    [Fact]
    public void Empty_inverted_and_flattened_rectangles_draw_and_take_nothing()
    {
        using var host = new HeadlessHost();
        // Covers zero and negative sizes, a zero cell, scale and zoom, a negative font size and
        // null text. Such values could lead to a division by zero or an endless search for a font
        // size, and here they must simply yield nothing.
        host.SpawnCanvas($$"""
            { {{At(50, 50, 0, 0)}}, "Image": {}, "Mask": {}, "GridLayoutGroup": { "cellSize": 0 },
              "children": [{ "Text": { "text": "a b" } }] },
            { {{At(90, 90, -80, -80)}}, "Image": {}, "RectMask": {},
              "children": [{ "Text": { "text": "a b", "fontSize": -4, "bestFit": true } }] },
            { "scale": 0, "Image": {}, "GradientEffect": { "zoom": 0 }, "Slider": {}, "children": [{ "Text": { "text": "a" } }] },
            { "Text": { "text": null }, "ScrollView": {} }
            """);

        // Runs from the empty rectangle to the origin of the inverted one, so that pointer
        // handling meets these shapes too.
        host.Drag(new Vector2(50, 50), new Vector2(90, 90));

        Assert.DoesNotContain(DrawListPainter.Capture().GetPixels(), pixel => pixel != Color.Black);
        Assert.Equal("", HitsAt(50, 50));
    }

    [Fact]
    public void A_still_screen_of_labelled_bars_allocates_nothing_and_takes_two_draw_calls()
    {
        using var host = new HeadlessHost();
        var bar =
            """{ "Image": {}, "Button": {}, "children": [{ "Text": { "text": "35", "outlineWidth": 0.2 }, "GradientEffect": {} }] }""";
        host.SpawnCanvas($$"""
            { "ScrollView": { "content": "Bars" }, "RectMask": {}, "children": [
              { "name": "Bars", "GridLayoutGroup": { "spacing": 20 }, "children": [{{string.Join(',', Enumerable.Repeat(bar, 25))}}] }] }
            """);
        // One pass serves all the frames, since making a new one would itself count as an
        // allocation.
        var pass = new DrawPass();
        long BytesOfAFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            pass.Run();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Two frames to warm up: layout, text and buffers may allocate at first, and only the
        // third frame is measured.
        BytesOfAFrame();
        BytesOfAFrame();

        // The tuple is evaluated from left to right, so the frame is drawn before its batches are
        // counted. Drawn in plain order, 25 bars with labels would take 50 calls.
        Assert.Equal((0, 2), (BytesOfAFrame(), pass.List.Batches.Length));
    }

    [Fact]
    public void A_crowd_of_overlapping_pieces_with_labelled_health_bars_shares_draw_calls()
    {
        using var host = new HeadlessHost();
        host.Spawn("""{ "position": [0, 0, -10], "Camera": {} }""");
        var (body, bar) = (new Sprite(new Texture(110, 130)), new Sprite(new Texture(8, 8)));
        for (var i = 0; i < 25; i++)
        {
            // Lays the pieces out in a five by five grid. Column and row come from i % 5 and i /
            // 5, and the row is also the sorting order: piece 7 stands at x 0, y 1 with order 1.
            var piece = host.Spawn($$"""
                { "position": [{{i % 5 - 2}}, {{2 - i / 5}}, 0], "SortingGroup": { "sortingOrder": {{i / 5}} }, "SpriteRenderer": {},
                  "children": [{ "rect": { "position": [0, 0.5], "size": [90, 30] }, "scale": 0.01, "Canvas": { "mode": "World" },
                                 "Image": {}, "children": [{ "Text": { "text": "{{i}}", "outlineWidth": 0.2 } }] }] }
                """);
            piece.GetComponent<SpriteRenderer>()!.Sprite = body;
            piece.GetComponentInChildren<Image>()!.Sprite = bar;
        }

        // Body, bar and label make three draws for each piece, so 75 without sharing. The limit of
        // 30 allows six for each of the five rows.
        Assert.InRange(new DrawPass().Run().Batches.Length, 3, 30);
    }

    /// <summary>
    /// Names run from the front-most hit to the back, joined by spaces; no hit gives an empty
    /// string.
    /// </summary>
    private static string HitsAt(int x, int y) =>
        string.Join(' ', PointerDispatcher.Current.CastAll(new Vector2(x, y)).Select(hit => hit.Name));
}

/// <summary>
/// Placed in canvases by its type name and counts the calls of OnRectChanged on its own object.
/// </summary>
public sealed class SizeWatcher : Component
{
    public int Changes { get; private set; }

    protected override void OnRectChanged() => Changes++;
}
