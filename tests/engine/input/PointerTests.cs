/*
 * Sends presses, moves and releases to a canvas in a headless host and checks which pointer
 * callbacks arrive, and in what order. SpawnPair puts A and B on the canvas and Listen gives each
 * a Listener, whose callbacks write "name event" entries into the test's one shared list. The
 * tests compare that list, mostly through Heard, and steer a listener with its switches and its
 * After and EveryUpdate delegates.
 */
using static Overleap.Engine.Tests.TestCanvas;

namespace Overleap.Engine.Tests;

public sealed class PointerTests
{
    private static readonly Vector2 onA = new(50, 50);
    private static readonly Vector2 onB = new(250, 50);
    private static readonly Vector2 outside = new(-40, 50);

    private readonly List<string> events = [];

    /// <summary>
    /// Folds runs of equal neighbours into one, so "A drag, A drag, A up" reads "A drag, A up" and
    /// the number of frames a drag lasts does not matter. A test that counts repeats has to read
    /// the list itself.
    /// </summary>
    private string Heard => string.Join(", ", events.Where((entry, i) => i == 0 || entry != events[i - 1]));

    /// <summary>
    /// The press is at x 50. A lift at 55 is near enough to stay a click, while 80 is 30 away and
    /// becomes a drag that drops on A itself. 250 drops on B, and -40 is over neither, so no drop
    /// is heard.
    /// </summary>
    [Theory]
    [InlineData(55, "A down, A up, A click 1")]
    [InlineData(80, "A down, A drag start, A drag, A up, A drop, A drag end")]
    [InlineData(250, "A down, A drag start, A drag, A up, B drop, A drag end")]
    [InlineData(-40, "A down, A drag start, A drag, A up, A drag end")]
    public void A_lift_tells_up_then_click_or_drop_then_drag_end(int liftX, string expected)
    {
        using var host = new HeadlessHost();
        SpawnPair(host);

        host.Drag(onA, new Vector2(liftX, 50));

        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void An_update_runs_inside_each_of_two_instant_clicks_and_they_count_up()
    {
        using var host = new HeadlessHost();
        SpawnPair(host).Get<Listener>("A").HearsUpdates = true;

        // Both clicks are queued before a single frame has run.
        for (var click = 0; click < 2; click++)
        {
            PointerInput.Press(onA);
            PointerInput.Release(onA);
        }

        // Each step contributes one update: down, update; then up, click 1, down, update; then up,
        // click 2, update. A release thus waits for the frame after its press, but the next press
        // can share that frame.
        host.Step(3);
        Assert.Equal("A down, A update, A up, A click 1, A down, A update, A up, A click 2, A update", Heard);

        host.Advance(1);
        host.Click(onA);
        // Updates are still being recorded, so the last entry is the update after the click and
        // the click is the one before it. The count is back at 1 because of the advance.
        Assert.Equal("A click 1", events[^2]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Losing_focus_or_switching_the_dispatcher_off_ends_a_drag_without_a_drop(bool losesFocus)
    {
        using var host = new HeadlessHost();
        SpawnPair(host);
        host.Press(onA);
        host.Move(onB);

        if (losesFocus)
            PointerInput.Cancel();
        else
            PointerDispatcher.Current.Enabled = false;
        // The press has already ended here, so this release over B must add neither a second up
        // nor a drop.
        host.Release(onB);

        Assert.Equal("A down, A drag start, A drag, A up, A drag end", Heard);
        Assert.False(PointerDispatcher.Current.IsPressed);
    }

    [Fact]
    public void An_event_bubbles_past_disabled_handlers_and_reaches_all_of_one_object_even_if_one_throws()
    {
        using var host = new HeadlessHost();
        var canvas = host.SpawnCanvas("""{ "name": "Outer", "children": [{ "name": "Inner", "Image": {} }] }""");
        // A disabled listener hears nothing and does not stop the event, which goes on to the
        // parent.
        Listen(canvas, "Inner").Enabled = false;
        Listen(canvas, "Outer").After = _ => throw new InvalidOperationException("broken handler");
        Listen(canvas, "Outer");
        Listen(canvas, "Canvas");
        host.ExpectError("broken handler");

        host.Press(onA);

        // The throwing listener records its entry first, so both listeners on Outer show up, and
        // Canvas is not reached. Heard would fold the two equal entries into one.
        Assert.Equal(["Outer down", "Outer down"], events);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("drag start")]
    [InlineData("drag")]
    [InlineData("up")]
    public void An_object_that_destroys_itself_in_a_handler_leaves_no_press_stuck(string fatalEvent)
    {
        using var host = new HeadlessHost();
        var doomed = SpawnPair(host).Get<Listener>("A");
        // The entry is written before this runs, so the fatal event is the last thing heard from
        // A, and B's click must follow it directly.
        doomed.After = heard =>
        {
            if (heard == fatalEvent)
                doomed.SceneObject.DestroyNow();
        };

        host.Drag(onA, onA + new Vector2(30));
        host.Click(onB);

        Assert.EndsWith($"A {fatalEvent}, B down, B up, B click 1", Heard);
    }

    /// <summary>
    /// A destroyed object hears nothing more and its drag drops nowhere. A hidden one is silent
    /// too, yet B still gets the drop. With the raycaster off, A is alive to hear up and drag end,
    /// but no drop target is found.
    /// </summary>
    [Theory]
    [InlineData("destroyed", "A down, A drag start, A drag, B down, B up, B click 1")]
    [InlineData("hidden", "A down, A drag start, A drag, B drop, B down, B up, B click 1")]
    [InlineData("untouchable", "A down, A drag start, A drag, A up, A drag end, B down, B up, B click 1")]
    public void A_pressed_object_that_another_takes_away_in_mid_drag_leaves_no_press_stuck(string fate, string expected)
    {
        using var host = new HeadlessHost();
        var canvas = SpawnPair(host);
        var pressed = canvas.Get<Listener>("A");
        host.Press(onA);
        host.Move(onA + new Vector2(30));

        switch (fate)
        {
            case "destroyed": pressed.SceneObject.DestroyNow(); break;
            case "hidden": pressed.SceneObject.SetActive(false); break;
            default: canvas.GetComponent<Raycaster>()!.Enabled = false; break;
        }

        host.Release(onB);
        // Needed for the raycaster case, where the click on B would otherwise hit nothing.
        canvas.GetComponent<Raycaster>()!.Enabled = true;
        host.Click(onB);

        Assert.Equal(expected, Heard);
        Assert.False(PointerDispatcher.Current.IsPressed);
    }

    [Fact]
    public void Enter_and_exit_reach_every_ancestor_that_the_pointer_newly_comes_over_or_leaves()
    {
        using var host = new HeadlessHost();
        var canvas = SpawnPair(host);
        Listen(canvas, "Canvas");
        // Comes after the last Listen, since it reaches just the listeners that exist by now, the
        // one on the canvas included.
        Array.ForEach(canvas.GetComponentsInChildren<Listener>(), listener => listener.HearsHover = true);

        host.Move(onA);
        host.Move(onB);
        host.Move(outside);

        // Going from A to B stays inside Canvas, so Canvas hears one enter and one exit for the
        // whole trip.
        Assert.Equal("A enter, Canvas enter, A exit, B enter, B exit, Canvas exit", Heard);
    }

    [Fact]
    public void An_immediate_button_reports_one_click_and_keeps_it_from_the_canvas()
    {
        using var host = new HeadlessHost();
        var listener = SpawnPair(host).Get<Listener>("A");
        var clicks = 0;
        // The button exists only while this is called in each update, and returns true when it has
        // been clicked.
        listener.EveryUpdate = () => clicks += ImmediateGui.Button(new Rect(0, 860, 100, 100), "Go") ? 1 : 0;
        host.Step();
        Assert.NotEqual("FFFFFF", Photograph()(10, 10));

        host.Click(onA);
        host.Drag(onA, onB);
        // The click counts once. The drag starts on the button but ends on B, so it adds no click,
        // and A hears nothing of either.
        Assert.Equal((1, ""), (clicks, Heard));

        listener.EveryUpdate = null;
        host.Step();
        Assert.Equal("FFFFFF", Photograph()(10, 10));
    }

    private SceneObject SpawnPair(HeadlessHost host)
    {
        var canvas = host.SpawnCanvas($$"""
            { "name": "A", {{At(0, 0, 100, 100)}}, "Image": {} },
            { "name": "B", {{At(200, 0, 100, 100)}}, "Image": {} }
            """);
        Listen(canvas, "A");
        Listen(canvas, "B");
        return canvas;
    }

    /// <summary>
    /// Each call adds a further listener, so calling it twice with one name puts two on the same
    /// object.
    /// </summary>
    private Listener Listen(SceneObject root, string name)
    {
        var listener = root.Get<Transform>(name).SceneObject.AddComponent<Listener>();
        listener.Events = events;
        return listener;
    }

    private sealed class Listener : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler,
        IPointerExitHandler, IDragStartHandler, IDragHandler, IDropHandler, IDragEndHandler
    {
        public List<string> Events { get; set; } = [];
        public bool HearsUpdates { get; set; }
        public bool HearsHover { get; set; }
        public Action<string>? After { get; set; }
        public Action? EveryUpdate { get; set; }

        public void OnPointerDown(PointerEvent pointer) => Hear("down");
        public void OnPointerUp(PointerEvent pointer) => Hear("up");
        public void OnPointerClick(PointerEvent pointer) => Hear($"click {pointer.ClickCount}");
        public void OnPointerEnter(PointerEvent pointer) => Hear("enter", HearsHover);
        public void OnPointerExit(PointerEvent pointer) => Hear("exit", HearsHover);
        public void OnDragStart(PointerEvent pointer) => Hear("drag start");
        public void OnDrag(PointerEvent pointer) => Hear("drag");
        public void OnDrop(PointerEvent pointer) => Hear("drop");
        public void OnDragEnd(PointerEvent pointer) => Hear("drag end");

        protected override void OnUpdate()
        {
            Hear("update", HearsUpdates);
            // Runs whether or not updates are recorded, which lets the button test draw while
            // Heard stays empty.
            EveryUpdate?.Invoke();
        }

        /// <summary>
        /// Adds the entry before calling After, so an event whose After throws or destroys the
        /// object is still on record. After gets the event without the object's name, such as "drag
        /// start".
        /// </summary>
        private void Hear(string what, bool listens = true)
        {
            if (!listens)
                return;
            Events.Add($"{Name} {what}");
            After?.Invoke(what);
        }
    }
}
