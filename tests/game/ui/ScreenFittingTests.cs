/// <summary>
/// Checks the components that fit user interface to its surroundings: mask padding, sorting
/// overrides, safe area, canvas scaling and keeping a rectangle inside its container. Each test
/// spawns one component, changes the sizes or frames it depends on, and compares the resulting
/// geometry or order with worked numbers.
/// </summary>
public class ScreenFittingTests
{
    /// <summary>
    /// The picture is scaled to fit and the spare room halved. In 800 × 400, a 200 × 50 picture
    /// grows four times to 800 × 200, leaving 200, so 100 above and below. Equal shapes give 0,
    /// which also replaces the initial padding of 7.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 100, 100, 50, 0)]
    [InlineData(800, 400, 200, 50, 0, 100)]
    [InlineData(800, 400, 200, 100, 0, 0)]
    public void A_mask_is_padded_to_the_shape_of_its_picture(int width, int height, int pictureWidth, int pictureHeight, int x, int y)
    {
        using var screen = new ScreenFixture();
        var fitter = screen.Host.Spawn($$"""
            { "rect": { "size": [{{width}}, {{height}}] }, "RectMask": { "padding": 7 }, "Image": { "sprite": "ui/disc" },
              "RectMaskAutoPadding": { "rectMask": ".", "image": "." } }
            """).GetComponent<RectMaskAutoPadding>()!;
        fitter.image.Sprite = new Sprite(fitter.image.Sprite!.Texture, default, new Vector2(pictureWidth, pictureHeight));

        fitter.SetPadding();

        Assert.Equal(new Padding(x, y, x, y), fitter.rectMask.Padding);
    }

    /// <summary>
    /// With no frame passed, the override has not been applied and the order is still 12; after one
    /// frame it is 101. Removal has to leave 12 in both cases.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(1, 101)]
    public void A_sorting_override_leaves_the_canvas_as_it_found_it_however_soon_it_goes(int frames, int orderMeanwhile)
    {
        using var host = new HeadlessHost();
        var canvas = host.Spawn("""{ "rect": {}, "Canvas": { "sortingOrder": 12, "overrideSorting": true } }""").GetComponent<Canvas>()!;
        var lift = canvas.SceneObject.AddComponent<SetCanvasOverrideSorting>();
        lift.targetCanvas = canvas;

        host.Step(frames);
        Assert.Equal(orderMeanwhile, canvas.SortingOrder);
        lift.DestroyNow();

        Assert.Equal((true, 12), (canvas.OverrideSorting, canvas.SortingOrder));
    }

    [Fact]
    public void The_safe_area_keeps_its_least_margins_and_turning_the_device_fits_it_afresh()
    {
        using var screen = new ScreenFixture();
        Screen.Resize(540, 1170);
        Screen.SafeArea = new Rect(0, 0, 540, 1125);
        var root = screen.Host.Spawn("""{ "template": "ui/canvas", "children": [{ "rect": { "margin": 3 }, "SafeAreaAdjuster": {} }] }""");
        var fitter = root.GetComponentInChildren<SafeAreaAdjuster>()!;
        screen.Host.Step();
        // Two canvas units make one pixel here, so the 45 pixels cut off at the top become 90. The
        // other sides have no cut and get their least margin of 60.
        Assert.Equal((new Vector2(60), new Vector2(-60, -90)), (fitter.Target.OffsetMin, fitter.Target.OffsetMax));

        // An area that is no number cannot be used, so only the least margins remain, 10 at the
        // top.
        Screen.SafeArea = new Rect(float.NaN, 0, 0, 0);
        DeviceOrientationListener.Instance.SimulateOrientationChange();
        Assert.Equal(new Vector2(-60, -10), fitter.Target.OffsetMax);
        fitter.Revert();
        // Revert brings back the margin of 3 the rectangle was spawned with.
        Assert.Equal(new Vector2(3), fitter.Target.OffsetMin);
    }

    /// <summary>
    /// The smaller of the two ratios to 1080 × 1920 sets the scale. For 540 × 1200 these are 0.5
    /// and 0.625, so the canvas is 1080 × 2400.
    /// </summary>
    [Theory]
    [InlineData(540, 1200, 1080, 2400)]
    [InlineData(960, 960, 1920, 1920)]
    public void The_shared_canvas_holds_the_whole_design_on_any_screen(int width, int height, int canvasWidth, int canvasHeight)
    {
        using var screen = new ScreenFixture();
        var root = screen.Host.Spawn("""{ "template": "ui/canvas" }""");

        Screen.Resize(width, height);
        screen.Host.Step(2);

        Assert.Equal(new Vector2(canvasWidth, canvasHeight), root.Transform.RectTransform.Rect.Size);
    }

    [Fact]
    public void A_rectangle_is_pushed_into_its_container_on_the_chosen_axes_only()
    {
        using var host = new HeadlessHost();
        var keeper = host.Spawn("""
            { "rect": { "size": [400, 400] }, "UIKeepInScreen": { "container": ".", "movable": "Tip", "updateY": false },
              "children": [{ "name": "Tip", "rect": { "size": [100, 100], "position": [900, 900] } }] }
            """).GetComponent<UIKeepInScreen>()!;

        host.Step();

        // Half the container less half the tip is 200 - 50 = 150. With updateY false, the height
        // stays at 900.
        Assert.Equal(new Vector2(150, 900), keeper.movable.AnchoredPosition);
    }
}
