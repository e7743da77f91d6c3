/*
 * Drives the tutorial's finger panel on an empty board and checks what it does to the object it
 * points at. Tests go through Point, which sets the panel up and then shows it, and let frames
 * pass before they read most results. Overlay looks up the running controller on each use, so a
 * stage has to exist before it is touched.
 */
using static TutorialFingerPanel;

public class TutorialOverlayTests
{
    private const int LayoutSwitch = 5;

    private static TutorialViewController Overlay => TutorialViewController.Require();

    [Fact]
    public void A_target_that_is_highlighted_twice_in_a_frame_stays_the_only_thing_to_press()
    {
        using var stage = StagePlayer.OnEmptyBoard();
        var pause = stage.MainPanel.restartGameButton;
        // Copied before the highlight, so the later comparison fails if anything put on the button
        // is left behind.
        var components = pause.SceneObject.Components.ToList();

        Point(pause.Transform, PointingType.Finger | PointingType.Highlight);
        // No frame passes between the two calls, so the second meets whatever the first has just
        // done to the button.
        Point(pause.Transform, PointingType.Finger | PointingType.Highlight);
        stage.Host.Step(2);
        Assert.True(StagePlayer.CanPress(pause));
        Assert.False(stage.BoardTakesTouches);

        Overlay.ShowPanel(TutorialView.FINGER_PANEL, false);
        stage.Host.Step(2);
        Assert.Equal(components, pause.SceneObject.Components.ToList());
        Assert.True(stage.BoardTakesTouches);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_target_with_its_own_canvas_gets_its_sorting_back(int framesLifted)
    {
        using var stage = StagePlayer.OnEmptyBoard();
        var canvas = stage.MainPanel.Canvas;
        var order = canvas.SortingOrder;

        Point(canvas.Transform, PointingType.Highlight);
        stage.Host.Step(framesLifted);
        // Must hold for zero frames too, so the lift to 101 has to take effect within Point.
        Assert.Equal(101, canvas.SortingOrder);
        Overlay.FingerPanel.StopShowing();
        stage.Host.Step(2);

        // With an order of 0, a canvas merely reset to zero would pass as restored.
        Assert.NotEqual(0, order);
        Assert.Equal(order, canvas.OrNone()?.SortingOrder);
    }

    [Fact]
    public void The_finger_follows_its_target_and_hides_while_that_is_faded_out_or_masked()
    {
        using var stage = StagePlayer.OnEmptyBoard();
        var window = stage.Host.Spawn("""
            { "rect": {}, "Canvas": {}, "CanvasGroup": {}, "children": [
              { "rect": { "size": 400 }, "RectMask": {}, "children": [{ "name": "Target", "rect": { "size": 50 } }] }] }
            """);
        var target = (RectTransform)window.Transform.FindRecursively("Target")!;
        var anchor = Overlay.FingerPanel.fingerAnchorTransform;
        Point(target, PointingType.Finger);

        Assert.True(ShowsAfter(() => target.AnchoredPosition = new Vector2(100, 0)));
        Assert.Equal(target.Position, anchor.Position);
        // The mask reaches 200 from its centre and the target is 50 wide, so at 300 it spans 275
        // to 325 and is wholly cut off; at 100 it spans 75 to 125 and shows.
        Assert.False(ShowsAfter(() => target.AnchoredPosition = new Vector2(300, 0)));
        Assert.True(ShowsAfter(() => target.AnchoredPosition = Vector2.Zero));
        Assert.False(ShowsAfter(() => window.GetComponent<CanvasGroup>()!.Alpha = 0));

        bool ShowsAfter(Action change)
        {
            change();
            stage.Host.Step();
            return anchor.SceneObject.ActiveSelf;
        }
    }

    [Fact]
    public void A_message_takes_the_layout_that_keeps_it_on_the_screen_and_off_its_target()
    {
        using var stage = StagePlayer.OnEmptyBoard();
        var panel = Overlay.FingerPanel;
        var bubble = (RectTransform)panel.GetText(0).Transform.Parent!;
        var corners = new Vector3[4];
        for (var layout = 0; layout < 6; layout++)
        {
            var target = SceneObject.WithRect("Target").Transform;
            // Places targets in three columns (0.1, 0.5, 0.9) and two rows: layout 4 gives column
            // 1 and the upper row, so 0.5 across and 0.95 up.
            target.Position = new Vector3(new Vector2(0.1f + 0.4f * (layout % 3), layout < 3 ? 0.1f : 0.95f) * Screen.Size, 0);
            Point(target, PointingType.Msg);
            stage.Host.Step();

            Assert.Equal(layout, panel.GetSwitch(LayoutSwitch).CurrentIndex);
            bubble.GetWorldCorners(corners);
            Assert.All(corners, corner => Assert.True(new Rect(0, 0, Screen.Width, Screen.Height).Contains(corner.AsVector2())));
            // The bubble's lower edge must lie above the target or its upper edge below it.
            Assert.True(corners[0].Y > target.Position.Y || corners[1].Y < target.Position.Y);
        }
    }

    private static void Point(Transform target, PointingType type)
    {
        Overlay.FingerPanel.Setup(target, target, type, "tutorial_tip", Vector3.Zero, Vector3.One, Vector3.Zero, true, 0);
        Overlay.ShowPanel(TutorialView.FINGER_PANEL, true);
    }
}
