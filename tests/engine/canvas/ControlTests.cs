/*
 * Drives buttons, sliders and scroll lists with simulated pointer input and checks their tints,
 * clicks, values and positions. Each test makes its own HeadlessHost, spawns a canvas from JSON,
 * fetches components by name, acts through the host and then asserts. A canvas unit is a pixel and
 * At measures from the bottom left, so pointer positions can be compared directly with the
 * rectangles in the JSON. The scroll tests share the list of SpawnList, and Recorder is the target
 * of the calls that are bound in JSON.
 */
using static Overleap.Engine.Tests.TestCanvas;

namespace Overleap.Engine.Tests;

public sealed class ControlTests
{
    [Fact]
    public void A_button_darkens_while_held_and_clicks_only_when_lifted_over_it()
    {
        using var host = new HeadlessHost();
        var button = host.SpawnCanvas($$"""{ "name": "Ok", {{At(0, 0, 100, 100)}}, "Image": {}, "Button": {} }""").Get<Button>("Ok");
        var clicks = 0;
        using var subscription = button.OnClickAsObservable().Subscribe(_ => clicks++);

        host.Press(new Vector2(50, 50));
        Assert.Equal(button.PressedTint, button.TargetGraphic!.Tint);
        // The button ends at x = 100, so a release at 300 restores the tint but must not count as
        // a click.
        host.Release(new Vector2(300, 50));
        Assert.Equal((Color.White, 0), (button.TargetGraphic.Tint, clicks));

        host.Click(button);
        // A disabled button takes its own tint and ignores the second click, so the count stays at
        // 1.
        button.Interactable = false;
        host.Click(button);
        Assert.Equal((button.DisabledTint, 1), (button.TargetGraphic.Tint, clicks));
    }

    [Fact]
    public void Calls_bound_in_a_scene_reach_the_copy_and_outlast_the_listeners_of_code()
    {
        using var host = new HeadlessHost();
        var canvas = host.SpawnCanvas($$"""
            { "name": "Box", "Recorder": {} },
            { "name": "Ok", {{At(0, 0, 100, 100)}}, "Image": {}, "Button": { "clicked": [
              { "target": "#Box", "method": "Take", "argument": 3 },
              { "target": "#Box", "method": "Take", "argument": true },
              { "target": "#Box", "method": "SetActive", "argument": false }] } },
            { "name": "Volume", "Slider": { "valueChanged": [{ "target": "#Box", "method": "Take" }] } }
            """);
        var (button, recorder) = (canvas.Get<Button>("Ok"), canvas.Get<Recorder>("Box"));
        button.Clicked.AddListener(() => recorder.Taken.Add("code"));
        // Drops the listener added by code but must leave the calls bound in the scene, so "code"
        // is missing from the list below.
        button.Clicked.RemoveAllListeners();

        host.Click(button);
        canvas.Get<Slider>("Volume").Value = 0.5f;

        // The JSON type of the argument picks the overload of Take: 3 arrives as a float and true
        // as a bool. The slider's binding has no argument, so it passes the slider's own value.
        // The box is already inactive by then, which shows that a bound call still reaches it.
        Assert.Equal([3f, true, 0.5f], recorder.Taken);
        Assert.False(recorder.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The faulty word is in turn a method, a target and a field that do not exist. Each must fail
    /// during the spawn, before any click, with a message that holds both the word and "Spawned0".
    /// </summary>
    [Theory]
    [InlineData("""{ "method": "Explode" }""")]
    [InlineData("""{ "target": "#Explode", "method": "Destroy" }""")]
    [InlineData("""{ "Explode": true }""")]
    public void A_faulty_binding_fails_when_the_file_is_read_and_names_it(string call)
    {
        using var host = new HeadlessHost();

        var error = Assert.Throws<ContentException>(() => host.SpawnCanvas($$"""{ "Button": { "clicked": [{{call}}] } }"""));

        Assert.Contains("Explode", error.Message);
        Assert.Contains("Spawned0", error.Message);
    }

    [Fact]
    public void Awaiting_a_click_resumes_inside_it_and_a_subscription_that_this_ends_hears_nothing()
    {
        using var host = new HeadlessHost();
        var button = host.SpawnCanvas("""{ "name": "Ok", "Image": {}, "Button": {} }""").Get<Button>("Ok");
        var (later, heard) = (new CompositeDisposable(), "");
        // Runs at once up to its await, so its subscription comes before the one on the next line.
        // On the click it therefore resumes first, writes "awaited " and disposes the later
        // subscription before its turn, so "ended " is never written. Had the await resumed after
        // the click instead, "ended " would be heard.
        EndLaterSubscription().Forget();
        button.OnClickAsObservable().Subscribe(_ => heard += "ended ").AddTo(later);
        button.Clicked.AddListener(() => heard += "last");

        host.Click(button);

        Assert.Equal("awaited last", heard);

        async Task EndLaterSubscription()
        {
            await button.OnClickAsObservable().NextAsync();
            heard += "awaited ";
            later.Dispose();
        }
    }

    [Fact]
    public void A_subscriber_that_throws_still_hears_the_next_click()
    {
        using var host = new HeadlessHost();
        var button = host.SpawnCanvas("""{ "name": "Ok", "Image": {}, "Button": {} }""").Get<Button>("Ok");
        var clicks = 0;
        // The count goes up while the message is built, before the throw, so it shows how often
        // the subscriber was called.
        using var subscription = button.OnClickAsObservable().Subscribe(_ => throw new InvalidOperationException($"click {++clicks}"));
        // Both messages, "click 1" and "click 2", hold this word. Without the expectation the host
        // would fail the test for the logged errors.
        host.ExpectError("click");

        host.Click(button);
        host.Click(button);

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stays_in_its_range()
    {
        using var host = new HeadlessHost();
        var slider = host.SpawnCanvas($$"""
            { "name": "Track", {{At(100, 0, 200, 50)}}, "Image": {}, "Slider": { "maxValue": 4, "wholeNumbers": true, "fill": "Fill" },
              "children": [{ "name": "Fill" }] }
            """).Get<Slider>("Track");
        var values = new List<float>();
        slider.ValueChanged.AddListener(values.Add);

        // The track runs from x = 100 to 300, so 155 lies at 55 / 200 of a range of 4, which is
        // 1.1 and rounds to 1. The fill then takes a quarter of the 200 pixels, which is 50.
        host.Press(new Vector2(155, 20));
        Assert.Equal(50, slider.Fill!.Rect.Width);
        host.Release(new Vector2(500, 20));
        // The release beyond the track has already set 4, so 9 is held at 4 and raises no event.
        // Then -9 becomes 0, which leaves three events in all.
        slider.Value = 9;
        slider.Value = -9;

        Assert.Equal([1, 4, 0], values);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_without_a_click_and_a_fling_comes_to_rest_at_the_end()
    {
        using var host = new HeadlessHost();
        var view = SpawnList(host);
        // The position starts at -1, outside the range from 0 to 1, so the 0 checked at the end
        // can only come from an event.
        var (clicks, reported) = (0, -1f);
        view.GetComponentInChildren<Button>()!.Clicked.AddListener(() => clicks++);
        view.ValueChanged.AddListener(position => reported = position.Y);

        // The press lands on the button that fills the rows. The pointer goes up by 200, which the
        // content follows, with up to 70 more allowed; the 40 sideways are ignored.
        host.Drag(new Vector2(100, 100), new Vector2(140, 300));
        Assert.Equal(0, view.Content!.AnchoredPosition.X);
        Assert.InRange(view.Content.AnchoredPosition.Y, 200, 270);
        host.Advance(3);

        // The fling must stop at 600, the 1000 of the rows less the 400 of the view, with no speed
        // left. The normalised position is 0 there and 1 at the start.
        Assert.Equal((0, 600, Vector2.Zero), (clicks, MathF.Round(view.Content.AnchoredPosition.Y), view.Velocity));
        Assert.Equal(0, reported, 0.001);
    }

    /// <summary>
    /// The pointer pulls the content 200 down from its start. Elastic gives way by a part of that
    /// and springs back to 0, Clamped does not move, and Unrestricted follows in full and stays at
    /// -200.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovement.Elastic, -110, -50, 0)]
    [InlineData(ScrollMovement.Clamped, 0, 0, 0)]
    [InlineData(ScrollMovement.Unrestricted, -200, -200, -200)]
    public void A_pull_beyond_the_start_gives_way_as_the_movement_says(ScrollMovement movement, int least, int most, int rest)
    {
        using var host = new HeadlessHost();
        var view = SpawnList(host);
        view.Movement = movement;

        host.Press(new Vector2(100, 300));
        host.Move(new Vector2(100, 100));
        // The pointer is held still for a second, so the elastic offset must last as long as the
        // press does.
        host.Advance(1);
        Assert.InRange(view.Content!.AnchoredPosition.Y, least, most);
        host.Release(new Vector2(100, 100));
        host.Advance(1);

        Assert.Equal(rest, view.Content.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void The_wheel_and_the_normalised_position_move_a_list_between_its_ends()
    {
        using var host = new HeadlessHost();
        var view = SpawnList(host);
        var over = new Vector2(100, 100);

        host.Scroll(over, -1);
        Assert.Equal(view.WheelStep, view.Content!.AnchoredPosition.Y);
        // Five steps back are more than the one step made, so the list stops at its start, where
        // the vertical position is 1.
        host.Scroll(over, 5);
        Assert.Equal(1, view.VerticalPosition);

        // A position of 0.25 leaves three quarters of the travel of 600 above the view, which is
        // 450. The wheel must not change that once the view is disabled.
        view.NormalizedPosition = new Vector2(0, 0.25f);
        view.Enabled = false;
        host.Scroll(over, -1);
        Assert.Equal(new Vector2(0, 450), view.Content.AnchoredPosition);
    }

    /// <summary>
    /// The rows are 1000 tall in a view of 400, so AnchoredPosition.Y runs from 0 at the start to
    /// 600 at the end. Their width of 0 on a stretched anchor means as wide as the view, which
    /// leaves nothing to scroll sideways.
    /// </summary>
    private static ScrollView SpawnList(HeadlessHost host) => host.SpawnCanvas($$"""
        { "name": "List", {{At(0, 0, 300, 400)}}, "RectMask": {}, "ScrollView": { "content": "Rows" }, "children": [
          { "name": "Rows", "rect": { "anchor": "stretch-top", "size": [0, 1000] }, "Image": {}, "Button": {} }] }
        """).Get<ScrollView>("List");

    private sealed class Recorder : Component
    {
        /// <summary>
        /// Holds the arguments as objects in the order of the calls, so a comparison covers their
        /// type as well as their value.
        /// </summary>
        public List<object> Taken { get; } = [];

        public void Take(bool flag) => Taken.Add(flag);

        public void Take(float number) => Taken.Add(number);
    }
}
