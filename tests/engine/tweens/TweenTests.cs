/*
 * Checks tweens and sequences: timing, loops, callbacks, killing, and the ready-made tweens for
 * transforms and scenes. Most tests animate the shared field "value" through TweenTo, let Say note
 * callbacks in "heard", and move time with the HeadlessHost. xUnit creates a new instance of the
 * class for each test case, so both fields start out empty and zero. Creating a tween doesn't play
 * it; the host's updates do, or a call such as Complete.
 */
namespace Overleap.Engine.Tests;

public sealed class TweenTests
{
    private readonly List<string> heard = [];
    private float value;

    [Fact]
    public void Hide_then_show_in_one_frame_ends_shown()
    {
        using var host = new HeadlessHost();
        value = 1f;
        // Both tweens write the same value in each frame. The later one has to write last, or the
        // value would end at 0.
        TweenTo(0f, 0.5f);
        TweenTo(1f, 0.5f);
        Assert.Equal(1f, value);

        host.Advance(0.6f);
        Assert.Equal(1f, value);
    }

    [Fact]
    public void Empty_and_zero_length_tweens_complete_at_the_next_update_and_are_then_killed()
    {
        using var host = new HeadlessHost();
        // Even with time standing still, a tween without length must finish.
        Time.Scale = 0f;
        // A second OnComplete takes the place of the first, so "replaced" is never heard.
        new Sequence().OnComplete(Say("replaced")).OnComplete(Say("empty")).OnKill(Say("killed"));
        // The sequence made inside this callback has to wait for the following update, although it
        // is empty too.
        TweenTo(3f, 0f).OnComplete(() => new Sequence().OnComplete(Say("made in a callback")));
        Assert.Empty(heard);

        host.Step();
        Assert.Equal(["empty", "killed"], heard);
        Assert.Equal(3f, value);
        host.Step();
        Assert.Equal("made in a callback", heard[^1]);
    }

    /// <summary>
    /// The end is relative to the 10 that is set during the delay, so each pass runs from 10 to 20.
    /// After 2.25 s, 1.25 s have been played: a restart is a quarter into its second pass (12.5), a
    /// yoyo a quarter on its way back (17.5). Waiting again before each pass would give other
    /// values.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 2.25f, 12.5f)]
    [InlineData(LoopType.Yoyo, 3, 2.25f, 17.5f)]
    [InlineData(LoopType.Yoyo, 2, 9f, 10f)]
    [InlineData(LoopType.Restart, Tween.Endless, 8.5f, 15f)]
    public void The_start_value_is_read_after_the_delay_which_is_waited_once(LoopType type, int loops, float seconds, float expected)
    {
        using var host = new HeadlessHost();
        TweenTo(10f, 1f).Relative().WithDelay(1f).WithLoops(loops, type);
        host.Advance(0.5f);
        value = 10f;

        host.Advance(seconds - 0.5f);
        Assert.Equal(expected, value, 0.01f);
    }

    [Fact]
    public void Only_an_unscaled_tween_ignores_the_time_scale()
    {
        using var host = new HeadlessHost();
        Time.Scale = 4f;
        Tweens.DelayedCall(1f, Say("scaled"));
        Tweens.DelayedCall(1f, Say("real"), unscaled: true);

        // Half a real second is two game seconds at scale 4, so just the scaled call is due.
        host.Advance(0.5f);
        Assert.Equal(["scaled"], heard);
    }

    [Fact]
    public void An_early_kill_by_id_runs_only_the_kill_callback_and_spares_what_that_creates()
    {
        using var host = new HeadlessHost();
        // The kill callback starts a tween under the same id while the kill is still going on; the
        // new one must survive it.
        TweenTo(1f, 1f).WithId("fade 7").OnComplete(Say("complete")).OnKill(() => TweenTo(2f, 1f).WithId("fade 7"));

        // The interpolation builds a new string at run time, so the kill works only if ids are
        // compared by content and not by reference.
        Tweens.Kill($"fade {7}");
        Assert.True(Tweens.IsTweening("fade 7"));
        host.Advance(1.1f);
        Assert.Equal(2f, value);
        Assert.Empty(heard);
        Assert.False(Tweens.IsTweening("fade 7"));
    }

    /// <summary>
    /// Halfway values follow from start and end: from 4 to 10 gives 7, and relative from 4 ends at
    /// 14 and gives 9. From() without a value swaps the ends, so it starts at 10 and returns to 0.
    /// The default ease is at 0.75 by half time, and the keyed curve has already reached 1.
    /// </summary>
    [Theory]
    [InlineData("default ease", 0f, 7.5f)]
    [InlineData("from a value", 4f, 7f)]
    [InlineData("from its end", 10f, 5f)]
    [InlineData("relative from a value", 4f, 9f)]
    [InlineData("keyed curve", 0f, 10f)]
    public void A_tween_starts_and_eases_as_its_settings_say(string settings, float atOnce, float halfway)
    {
        using var host = new HeadlessHost();
        var tween = Tweens.To(() => value, v => value = v, 10f, 1f);
        _ = settings switch
        {
            "default ease" => tween,
            "from a value" => tween.WithEase(Ease.Linear).From(4f),
            "from its end" => tween.WithEase(Ease.Linear).From(),
            "relative from a value" => tween.WithEase(Ease.Linear).From(4f).Relative(),
            _ => tween.WithEase(new Curve((0f, 0f), (0.5f, 1f), (1f, 1f))),
        };
        // No step has run yet, so From must write its start value inside the call.
        Assert.Equal(atOnce, value);

        host.Advance(0.5f);
        Assert.Equal(halfway, value, 0.01f);
    }

    [Fact]
    public void A_tween_kept_after_its_end_can_be_played_back_paused_restarted_and_completed()
    {
        using var host = new HeadlessHost();
        var tween = TweenTo(10f, 1f).WithAutoKill(false).OnComplete(Say("complete")).OnKill(Say("killed"));
        host.Advance(1.1f);
        Assert.True(tween.IsActive && tween.IsComplete);

        tween.PlayBackwards();
        host.Advance(0.5f);
        tween.Pause();
        // While paused, this half second changes nothing; the value stays where half a second of
        // playing back has left it.
        host.Advance(0.5f);
        Assert.Equal(5f, value, 0.01f);

        tween.Restart();
        Assert.Equal(0f, value);
        host.Advance(0.5f);
        Assert.Equal(5f, value, 0.01f);
        tween.Complete();
        // One "complete" comes from the first natural end and one from Complete(). Playing
        // backwards, pausing and restarting add none.
        Assert.Equal((10f, "complete complete"), (value, string.Join(' ', heard)));

        tween.Kill();
        Assert.Equal("killed", heard[^1]);
    }

    [Fact]
    public void A_destroyed_object_kills_its_tweens_quietly_whatever_their_target()
    {
        using var host = new HeadlessHost();
        var piece = new SceneObject("Piece");
        // WithTarget replaces the target, yet the tween still has to die with the object that it
        // scales.
        piece.Transform.TweenScale(2f, 1f).WithTarget("elsewhere").OnComplete(Say("complete")).OnKill(Say("killed"));

        piece.DestroyNow();
        host.Advance(1.1f);
        Assert.Equal(["killed"], heard);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_other_tweens_run()
    {
        using var host = new HeadlessHost();
        host.ExpectError("broken callback");
        // The broken sequence is created first, so an exception that escaped would keep the next
        // tween from reaching its end in this step.
        Tween broken = new Sequence().OnComplete(() => throw new InvalidOperationException("broken callback"));
        TweenTo(1f, 0f);

        host.Step();
        Assert.False(broken.IsActive);
        Assert.Equal(1f, value);
    }

    [Fact]
    public void A_sequence_appends_after_the_longest_joined_tween_and_nested_tweens_keep_their_settings()
    {
        using var host = new HeadlessHost();
        Sequence sequence = new Sequence()
            .AppendInterval(1f)
            .Append(TweenTo(4f, 1f).WithLoops(2, LoopType.Yoyo).OnComplete(Say("yoyo")))
            .Join(Tweens.DelayedCall(0.25f, Say("joined")).WithDelay(0.5f))
            .AppendCallback(Say("end"));
        // The yoyo starts at 1 s and takes two passes of 1 s. The joined call starts with it and
        // is over after 0.5 + 0.25 s, so the longer yoyo decides: 1 + 2 = 3.
        Assert.Equal(3, sequence.Duration);

        // At 2 s the yoyo is at its top, and at 3 s back at its start. The joined call fires at
        // 1.75 s, before both.
        host.Advance(2f);
        Assert.Equal(4f, value, 0.01f);
        host.Advance(1f);
        Assert.Equal(0f, value);
        Assert.Equal(["joined", "yoyo", "end"], heard);
    }

    [Theory]
    [InlineData(LoopType.Restart, "a b a b a b")]
    [InlineData(LoopType.Yoyo, "a b b a a b")]
    public void A_long_frame_skips_no_callback(LoopType type, string expected)
    {
        using var host = new HeadlessHost();
        // Three passes take 3 ms and fit into one frame. Played backwards, the second yoyo pass
        // meets "b" before "a".
        new Sequence().AppendCallback(Say("a")).AppendInterval(0.001f).AppendCallback(Say("b")).WithLoops(3, type);

        host.Step();
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Kill_with_complete_runs_each_remaining_step_once_inside_the_call(bool fromItsOwnStep)
    {
        using var host = new HeadlessHost();
        var sequence = new Sequence();
        // When Kill comes from outside, completing runs this step too, which calls Kill again from
        // within. The nested call must not repeat a step or a callback.
        sequence.AppendCallback(() => sequence.Kill(complete: true))
            .AppendCallback(Say("start")).Append(TweenTo(5f, 1f)).AppendCallback(Say("end"))
            .OnComplete(Say("complete")).OnKill(Say("killed"));

        if (fromItsOwnStep) host.Step();
        else sequence.Kill(complete: true);
        Assert.Equal(["start", "end", "complete", "killed"], heard);
        Assert.Equal(5f, value);
    }

    [Fact]
    public void A_restarting_sequence_puts_its_tweens_back_for_each_pass()
    {
        using var host = new HeadlessHost();
        new Sequence().AppendInterval(1f).Append(TweenTo(1f, 1f)).Append(TweenTo(3f, 1f)).WithLoops(Tween.Endless);

        // A pass takes 3 s, so 3.5 s is inside the pause of the second pass, and the value must be
        // back at 0. At 5.5 s the last tween is halfway from 1 to 3.
        host.Advance(3.5f);
        Assert.Equal(0f, value);
        host.Advance(2f);
        Assert.Equal(2f, value, 0.01f);
    }

    /// <summary>
    /// Shortest turns back by 60 degrees from 30 to 330, passing 0 halfway. Beyond360 turns all the
    /// way to 430, and Additive adds 400 to 30, so both are at 230 halfway.
    /// </summary>
    [Theory]
    [InlineData(RotationMode.Shortest, 330f, 0f)]
    [InlineData(RotationMode.Beyond360, 430f, 230f)]
    [InlineData(RotationMode.Additive, 400f, 230f)]
    public void A_rotation_from_30_degrees_turns_as_its_mode_says(RotationMode mode, float angle, float halfway)
    {
        using var host = new HeadlessHost();
        Transform piece = new SceneObject("Piece").Transform;
        piece.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        piece.TweenLocalRotation(new Vector3(0f, 0f, angle), 1f, mode).WithEase(Ease.Linear);

        host.Advance(0.5f);
        // Comparing the difference of the angles treats 0 and 360 as equal.
        Assert.Equal(0f, MathEx.DeltaAngle(halfway, piece.LocalEulerAngles.Z), 0.1f);
    }

    /// <summary>
    /// The lines are 4 + 2 + 4 long, so half the length lies in the middle of the top one, at 4.
    /// The Catmull-Rom curve swings above it to (9 * 4 + 9 * 4) / 16 = 4.5. The Bezier curve treats
    /// the middle points as handles and reaches (3 * 4 + 3 * 4) / 8 = 3.
    /// </summary>
    [Theory]
    [InlineData(PathType.Linear, 4f)]
    [InlineData(PathType.CatmullRom, 4.5f)]
    [InlineData(PathType.CubicBezier, 3f)]
    public void A_path_over_an_arch_peaks_as_its_type_says_and_ends_on_its_last_point(PathType type, float peak)
    {
        using var host = new HeadlessHost();
        Transform piece = new SceneObject("Piece").Transform;
        piece.TweenLocalPath([new(0, 0, 0), new(0, 4, 0), new(2, 4, 0), new(2, 0, 0)], 1f, type).WithEase(Ease.Linear);

        host.Advance(0.5f);
        Assert.Equal(0f, Vector3.Distance(new Vector3(1f, peak, 0f), piece.LocalPosition), 0.01f);
        host.Advance(0.5f);
        Assert.Equal(new Vector3(2f, 0f, 0f), piece.LocalPosition);
    }

    [Fact]
    public void A_jump_arcs_to_its_end_and_a_punch_comes_back()
    {
        using var host = new HeadlessHost();
        Transform piece = new SceneObject("Piece").Transform;
        piece.TweenJump(new Vector3(4f, 0f, 0f), 3f, 1, 1f);
        piece.TweenPunchScale(Vector3.One, 1f, vibrato: 5);

        // A tenth of a second in, the punch is at its first peak and has added its full strength
        // of 1. The jump is at its height of 3 at half time.
        host.Advance(0.1f);
        Assert.Equal(2f, piece.LocalScale.X, 0.01f);
        host.Advance(0.4f);
        Assert.Equal(3f, piece.Position.Y, 0.01f);
        host.Advance(0.5f);
        Assert.Equal((new Vector3(4f, 0f, 0f), Vector3.One), (piece.Position, piece.LocalScale));
    }

    [Fact]
    public void Every_ease_leaves_its_start_and_meets_its_end_without_a_jump()
    {
        // Neighbouring samples, a thousandth apart, may differ by 0.05 at most. Step is left out
        // because it jumps by design.
        Assert.All(Enum.GetValues<Ease>().Where(ease => ease != Ease.Step), ease =>
        {
            for (int i = 0; i < 1000; i++) Assert.Equal(ease.Evaluate(i / 1000f), ease.Evaluate((i + 1) / 1000f), 0.05f);
        });
        Assert.Equal(0.75f, Ease.OutQuad.Evaluate(0.5f));
    }

    [Fact]
    public void A_tween_configured_in_a_scene_plays_both_ways_and_can_be_made_again()
    {
        using var host = new HeadlessHost();
        var animation = host.Spawn("""{ "TweenAnimation": { "property": "scale", "from": 0, "to": [2, 4], "autoPlay": false } }""")
            .GetComponent<TweenAnimation>()!;
        host.Advance(0.5f);
        // Nothing plays yet, but the "from" value is already applied. The single 0 stands for all
        // axes, whereas the missing third number of "to" leaves Z at 1.
        Assert.Equal(Vector3.Zero, animation.Transform.LocalScale);

        animation.PlayForward();
        host.Advance(1f);
        Assert.Equal(new Vector3(2f, 4f, 1f), animation.Transform.LocalScale);
        animation.PlayBackwards();
        host.Advance(1f);
        Assert.Equal(Vector3.Zero, animation.Transform.LocalScale);

        // The tween made earlier keeps its old duration, so it is killed and made anew; the new
        // one then runs without a play call.
        animation.duration = 0.1f;
        animation.Kill();
        animation.CreateTween();
        host.Advance(0.1f);
        Assert.Equal(2f, animation.Transform.LocalScale.X);
    }

    [Fact]
    public void Two_thousand_running_tweens_allocate_nothing_in_a_frame()
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < 1000; i++)
        {
            Transform piece = new SceneObject("Piece").Transform;
            piece.TweenPosition(Vector3.One, 0.1f).WithLoops(Tween.Endless, LoopType.Yoyo);
            new Sequence().Append(piece.TweenScale(2f, 0.1f)).AppendCallback(() => value++).WithLoops(Tween.Endless);
        }

        // Ten frames cover more than one pass of 0.1 s, so whatever is allocated on first use or
        // on the first loop is done before the measurement.
        host.Step(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // More than one callback per sequence on average shows that the tweens really ran and
        // looped.
        Assert.True(value > 1000);
    }

    private Action Say(string word) => () => heard.Add(word);

    /// <summary>
    /// Linear easing lets the tests work out values in between by plain proportion.
    /// </summary>
    private ValueTweener<float> TweenTo(float end, float seconds) =>
        Tweens.To(() => value, v => value = v, end, seconds).WithEase(Ease.Linear);
}
