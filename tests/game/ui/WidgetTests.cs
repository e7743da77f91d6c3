/// <summary>
/// Drives a tweened button and a slide toggle with simulated pointer input, and reads the scales,
/// colours and values that result.
/// </summary>
public class WidgetTests
{
    [Fact]
    public void A_press_scales_a_layer_that_has_taken_over_the_picture_and_the_children_even_in_a_panel_that_was_still_growing()
    {
        using var host = new HeadlessHost();
        var body = host.Spawn("""
            { "rect": {}, "Canvas": {}, "Raycaster": {}, "children": [{ "name": "Body", "scale": 0, "children": [
              { "rect": { "size": 200 }, "Image": {}, "Button": {}, "UIButtonTweener": { "createImageLayer": true },
                "children": [{ "name": "Label" }] }] }] }
            """).Transform.GetChild(0);
        var button = body.GetChild(0);
        var label = button.Find("ButtonTweenLayer/Label")!;
        // The layer already exists here, built while the body's scale was 0, so a scale derived
        // from the world scale at that time would show up in the checks below.
        body.LocalScale = Vector3.One;

        host.Press(Screen.Size / 2);
        // The button itself keeps its scale, while the label grows because it now hangs under the
        // layer.
        Assert.Equal((1, 1.1f), (button.WorldScale.X, label.WorldScale.X));

        host.Release(Screen.Size / 2);
        // The button's own image stays clear even at rest, since the layer shows the picture.
        Assert.Equal((Color.Clear, 1), (button.GetComponent<Image>()!.Color, label.WorldScale.X));
    }

    [Fact]
    public void A_slide_toggle_takes_no_click_until_its_handle_has_arrived()
    {
        using var host = new HeadlessHost();
        var toggle = host.Spawn("""
            { "rect": {}, "Canvas": {}, "Raycaster": {}, "Image": {}, "Button": {}, "Switch": { "switchHandle": "." },
              "children": [{ "Slider": {} }] }
            """).GetComponent<Switch>()!;
        var slider = toggle.GetComponentInChildren<Slider>()!;

        host.Click(toggle);
        // Comes while the handle is still sliding; had it counted, the toggle would end up off
        // again.
        host.Click(toggle);
        host.Advance(0.2f);
        Assert.Equal((true, 1), (toggle.isOn, slider.Value));

        host.Click(toggle);
        host.Advance(0.2f);
        Assert.Equal((false, 0), (toggle.isOn, slider.Value));
    }
}
