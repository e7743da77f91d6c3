/// <summary>
/// Checks the family of graphic switches, components that turn an index into a visible state such
/// as active objects, fill, text, position or animation. Spawn wraps a fragment of members into one
/// object and returns its first component of the wanted type; the tests then call Switch, or let a
/// timer do so, and read CurrentIndex together with what is on show. Animated switches need host
/// time to pass, so those tests advance it to points chosen between the expected steps.
/// </summary>
public class SwitchTests
{
    /// <summary>
    /// A fragment without outer braces, to be spliced in after other members.
    /// </summary>
    private const string Three = """ "children": [{ "name": "a" }, { "name": "b" }, { "name": "c" }] """;

    /// <summary>
    /// Both animations double the scale in 0.2 seconds and wait to be played, so 1 means not played
    /// or run back and 2 means finished.
    /// </summary>
    private const string TwoAnimations = """
        "children": [
          { "name": "a", "TweenAnimation": { "property": "scale", "to": 2, "duration": 0.2, "autoPlay": false } },
          { "name": "b", "TweenAnimation": { "property": "scale", "to": 2, "duration": 0.2, "autoPlay": false } }]
        """;

    [Fact]
    public void A_request_past_the_end_is_published_and_then_wraps_and_cycling_wraps_both_ways()
    {
        using var host = new HeadlessHost();
        var objects = Spawn<SceneObjectSwitch>(
            host, $$""" "SceneObjectSwitch": { "contents": ["a", "b", "c"], "defaultIndex": 2 }, {{Three}} """);
        var published = new List<int>();
        objects.onSwitch.Subscribe(published.Add);
        Assert.Equal("c", ActiveChildren(objects));

        objects.Switch(3);
        objects.Previous();
        objects.Next();
        objects.invarse = true;
        objects.Off();
        objects.Enabled = false;
        objects.Switch(2);

        // Switch(3) publishes 3 and then the wrapped 0; Previous goes from 0 round to 2, and Next
        // back to 0. Off gives 1 because the switch is inverted. The default index came before the
        // subscription, and the disabled switch publishes nothing.
        Assert.Equal([3, 0, 2, 0, 1], published);
        Assert.Equal("b", ActiveChildren(objects));
    }

    /// <summary>
    /// An on/off switch takes 5 as off, leaving just c, and 1 as on, which the inverted row turns
    /// into off. The combo works although it is disabled. In the last row option 1 has no events,
    /// so a was turned off by option 0's event, which had already run.
    /// </summary>
    [Theory]
    [InlineData(""" "SceneObjectGroupSwitch": { "groupDataList": [{ "contents": ["a", "b"] }, { "contents": ["b", "c"] }] } """, 0, "ab")]
    [InlineData(""" "SceneObjectOnOffSwitch": { "sceneObjects": ["a", "b"] } """, 5, "c")]
    [InlineData(""" "SceneObjectOnOffSwitch": { "sceneObjects": ["a"], "invarse": true } """, 1, "bc")]
    [InlineData(""" "GraphicSwitchCombo": { "switches": [".:SceneObjectSwitch"], "invarse": true, "enabled": false } """, 0, "c")]
    [InlineData(""" "SwitchOfSwitch": { "switches": [".:SceneObjectSwitch"] } """, 0, "b")]
    [InlineData(
        """ "SwitchControlAdv": { "switches": [".:SceneObjectSwitch"], "controlDataList": [{}, { "switchValues": [2] }] } """, 1, "c")]
    [InlineData(""" "EngineEventSwitch": { "events": [[{ "target": "a", "method": "SetActive", "argument": false }], []] } """, 1, "bc")]
    public void Members_decide_which_objects_are_active(string member, int option, string active)
    {
        using var host = new HeadlessHost();
        // Spawn returns the first GraphicSwitch on the object, so the tested member must stand
        // before the SceneObjectSwitch it may control.
        var first = Spawn<GraphicSwitch>(host, $$"""{{member}}, "SceneObjectSwitch": { "contents": ["a", "b", "c"] }, {{Three}} """);

        first.Switch(option);

        Assert.Equal(active, ActiveChildren(first));
    }

    [Fact]
    public void Counting_members_show_the_requested_index_and_not_the_stored_one()
    {
        using var host = new HeadlessHost();
        var badge = Spawn<NotificationSwitch>(host, """
            "rect": {}, "Image": {}, "NotificationSwitch": { "targetText": "Text" }, "FillImageSwitch": { "fillImage": "." },
            "ValueSwitch": { "maxValue": 10 }, "children": [{ "Text": {} }]
            """);

        Array.ForEach(badge.GetComponents<GraphicSwitch>(), member => member.Switch(150));

        // 150 is stored as 0, but the text is made from the request and capped.
        Assert.Equal((0, "99+"), (badge.CurrentIndex, badge.targetText!.Value));
        Assert.Equal(1, badge.GetComponent<Image>()!.FillAmount);
        // ValueSwitch limits 150 to 100, and 100 percent of maxValue 10 is 10.
        Assert.Equal((100, 10f), (badge.GetComponent<ValueSwitch>()!.CurrentIndex, badge.GetComponent<ValueSwitch>()!.currentValue));
    }

    [Fact]
    public void A_group_that_fades_in_takes_input_only_once_it_is_shown()
    {
        using var host = new HeadlessHost();
        // Group b starts with its raycasts blocked off, so the final true can only come from the
        // switch.
        var groups = Spawn<CanvasGroupSwitch>(host, """
            "CanvasGroupSwitch": { "canvasGroups": ["a", "b"] },
            "children": [{ "name": "a", "CanvasGroup": {} }, { "name": "b", "CanvasGroup": { "blocksRaycasts": false } }]
            """);
        var (hidden, shown) = (groups.canvasGroups[0]!, groups.canvasGroups[1]!);

        groups.Switch(1);
        host.Advance(0.1f);
        // Halfway through, neither group takes input: the old one has lost it and the new one has
        // not gained it.
        Assert.Equal((0f, false, false), (hidden.Alpha, hidden.BlocksRaycasts, shown.BlocksRaycasts));

        host.Advance(0.15f);
        Assert.Equal((1f, true), (shown.Alpha, shown.BlocksRaycasts));
    }

    [Fact]
    public void A_slide_never_reports_inside_its_own_request_but_a_new_request_completes_the_old_slide()
    {
        using var host = new HeadlessHost();
        var slider = Spawn<RectTransformAnchorSwitchAnimator>(host, """
            "rect": { "size": 100 },
            "RectTransformAnchorSwitchAnimator": { "targetTransform": ".", "rectAnchorDataList": [
              { "size": 100 }, { "size": 100, "position": [200, 0] }, { "anchor": "top", "size": 50 }] }
            """);
        var ended = new List<int>();
        slider.onTweenEnd.Subscribe(ended.Add);

        slider.Switch(0);
        // The target is already in place, yet the end is not reported before Switch returns.
        Assert.Empty(ended);
        host.Step();
        slider.Switch(1);
        host.Advance(0.5f);
        // Half a second covers half the way from 0 to 200.
        Assert.Equal(100, slider.RectTransform.AnchoredPosition.X, 5f);

        slider.Switch(2);
        // Slide 1 was still under way; the request for 2 completes and reports it at once, with no
        // frame in between.
        Assert.Equal([0, 1], ended);
        host.Advance(1.1f);
        Assert.Equal((new Vector2(50), new Vector2(0.5f, 1), false),
            (slider.RectTransform.Size, slider.RectTransform.AnchorMin, slider.tweening));
    }

    [Fact]
    public void An_on_off_animation_reads_as_off_once_it_has_played_and_a_timed_list_holds_each_option()
    {
        using var host = new HeadlessHost();
        // The timed list holds 0 for half a second and then 1, so the animation starts at 0.5.
        var animation = Spawn<TweenOnOffSwitch>(host, """
            "TweenAnimation": { "property": "scale", "to": 2, "duration": 0.2, "autoPlay": false }, "TweenOnOffSwitch": { "target": "." },
            "GraphicSwitchTween": { "target": ".", "autoplay": true, "values": [0, 1], "intervals": [0.5, 0.5] }
            """);

        host.Advance(0.45f);
        Assert.Equal((0, 1f), (animation.CurrentIndex, animation.Transform.LocalScale.X));
        host.Advance(0.1f);
        Assert.Equal(1, animation.CurrentIndex);
        host.Advance(0.3f);
        // At 0.85 seconds the 0.2 second animation is over: the index has returned to 0, though
        // the scale stays at 2.
        Assert.Equal((0, 2f), (animation.CurrentIndex, animation.Transform.LocalScale.X));
    }

    /// <summary>
    /// Only the last row names its target in the table, and only there is the default index of 1
    /// applied. The others stay at 0.
    /// </summary>
    [Theory]
    [InlineData("GraphicColorSwitch", "", false)]
    [InlineData("GraphicAlphaSwitch", """ "alphaValues": [0, 1], """, false)]
    [InlineData("SpriteSwitch", """ "sprites": [null, null], """, false)]
    [InlineData("SelectableInteractSwitch", "", false)]
    [InlineData("TransformSizeSwitch", """ "sizeFactors": [1, 2], "targetTransform": ".", """, true)]
    public void Members_that_find_their_own_target_on_creation_skip_their_default_index(string member, string table, bool applied)
    {
        using var host = new HeadlessHost();
        var created = Spawn<GraphicSwitch>(
            host, $$""" "rect": {}, "Image": {}, "Button": {}, "{{member}}": { {{table}} "defaultIndex": 1 } """);
        Assert.Equal(applied ? 1 : 0, created.CurrentIndex);
    }

    [Fact]
    public void A_tween_switch_runs_the_last_animation_back_before_it_plays_the_next()
    {
        using var host = new HeadlessHost();
        var tweens = Spawn<TweenSwitch>(host, $$""" "TweenSwitch": { "tweenAnimations": ["a", "b"] }, {{TwoAnimations}} """);
        tweens.Switch(0);
        host.Advance(0.3f);

        tweens.Switch(1);
        host.Advance(0.15f);
        // After 0.15 seconds the first animation is still running back, which takes 0.2, so the
        // second has not moved.
        Assert.Equal(1, ScalesOfChildren(tweens)[1]);

        host.Advance(0.4f);
        Assert.Equal([1, 2], ScalesOfChildren(tweens));
    }

    [Fact]
    public void Choosing_another_animation_completes_the_last_and_a_request_past_the_end_runs_it_back()
    {
        using var host = new HeadlessHost();
        var tweens = Spawn<GraphicSwitch>(
            host, $$""" "TweenAnimationsOnOffSwitch": { "tweenAnimations": ["a", "b"] }, {{TwoAnimations}} """);
        tweens.Switch(0);
        tweens.Switch(1);
        // No time has passed, so the first animation jumped to its end rather than running there.
        Assert.Equal([2, 1], ScalesOfChildren(tweens));

        host.Advance(0.3f);
        // Index 2 lies past the two animations: the second runs back to 1, the first keeps its 2,
        // and no option remains chosen.
        tweens.Switch(2);
        host.Advance(0.3f);
        Assert.Equal([2, 1], ScalesOfChildren(tweens));
        Assert.Equal(-1, tweens.CurrentIndex);
    }

    private static T Spawn<T>(HeadlessHost host, string members) where T : Component => host.Spawn($"{{ {members} }}").GetComponent<T>()!;

    /// <summary>
    /// Joins names in child order, so "bc" means that a is inactive.
    /// </summary>
    private static string ActiveChildren(Component parent) =>
        string.Concat(parent.Transform.Children.Where(child => child.SceneObject.ActiveSelf).Select(child => child.Name));

    private static float[] ScalesOfChildren(Component parent) => [.. parent.Transform.Children.Select(child => child.LocalScale.X)];
}
