/// <summary>
/// Runs the shared UI animations on a headless clock and checks their end states and the order of
/// their callbacks, with game time stopped and with one animation cutting off another.
/// </summary>
public class UITweenUtilsTests
{
    [Fact]
    public void Stopping_the_game_clock_holds_the_vertical_move_but_not_the_others()
    {
        using var host = new HeadlessHost();
        var label = host.Spawn("""{ "rect": { "size": 10 }, "Text": {} }""").GetComponent<Text>()!;
        var (rect, calls) = (label.RectTransform, "");
        Time.Scale = 0;

        UITweenUtils.MoveAnchorPosX(rect, 40, 0.2f);
        UITweenUtils.MoveAnchorPosY(rect, 40, 0.2f);
        UITweenUtils.PlayNumTextChange(label, 0, 12, "", 0.2f);
        UITweenUtils.PlayFlipAnimation(rect, back: false, 0.2f, () => calls += "half ", () => calls += "end");
        // Outlasts the 0.2 seconds of the four animations, so a Y still at 0 means that the move
        // stood still, not that it was unfinished.
        host.Advance(0.3f);

        Assert.Equal((new Vector2(40, 0), "12", -1, "half end"), (rect.AnchoredPosition, label.Value, rect.LocalScale.X, calls));
    }

    [Fact]
    public void A_bounce_that_interrupts_another_calls_back_for_its_own_bounces_only_and_ends_at_rest()
    {
        using var host = new HeadlessHost();
        var (icon, calls) = (new SceneObject().Transform, "");

        UITweenUtils.PlayBouncingIconTween(2, icon, 5, 1, () => calls += "a");
        host.Advance(0.1f);
        UITweenUtils.PlayBouncingIconTween(2, icon, 3, 0.3f, () => calls += "b");
        host.Advance(1);

        // The first run calls back once in its 0.1 seconds; its other bounces must never report,
        // and the second adds its three.
        Assert.Equal(("abbb", Vector3.One), (calls, icon.LocalScale));
    }
}
