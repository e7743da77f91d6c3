public class EffectPlayerTests
{
    private const string Animated = "Animator: { bools: { On: false }, states: { Start: {}, Stop: {} } }";
    private const string Sparks = "ParticleSystem: { burst: 1, lifetime: 0.5 }";
    private const string Fountain = "ParticleSystem: { loop: true, rate: 60, lifetime: 0.5 }";
    private const string Slide = "TweenEffectPlayer: { targetTransform: '.', duration: 0.5 }";
    private const string LongSlide = "TweenEffectPlayer: { targetTransform: '.', duration: 1 }";

    /// <summary>Each case is an effect, when its owner stops it (or never), and the times of its stop signals.</summary>
    [Theory]
    [InlineData("EffectPlayer: { effectDuration: 1, signalStopDuration: 0.5, delaySecond: 1 }", null, 1.5, 2.0)]
    [InlineData("EffectPlayer: {}", 1.0)]
    [InlineData("DamageLabelEffectPlayer: {}", null, 0.0)]
    [InlineData(Slide, null, 0.5)]
    [InlineData("TweenEffectPlayer: { targetTransform: '.', duration: 0.5, loopTimes: -1 }", 2.0, 2.0)]
    [InlineData("CanvasGroup: {}, CanvasGroupEffectPlayer: { target: '.', duration: 0.5, loopTimes: 2 }", null, 1.0)]
    [InlineData("TweenAnimation: { to: 2 }, TweenAnimationEffectPlayer: { animation: '.' }", 2.0, 2.0)]
    [InlineData(Animated + ", AnimatorEffectPlayer: {}", null, 12.0)]
    [InlineData(Animated + ", AnimatorEffectPlayer: {}", 3.0, 5.0)]
    [InlineData(Animated + ", AnimatorSetBoolEffectPlayer: { boolValueKey: 'On' }", 4.0, 5.0)]
    [InlineData(Sparks + ", ParticlePlayer: {}", null, 0.5)]
    [InlineData("ParticlePlayer: {}, children: [{ " + Fountain + " }]", 1.0, 1.5)]
    [InlineData(Fountain + ", ParticlePlayer: { stopBehaviorType: 'StopEmittingAndClear' }", 1.0, 1.0)]
    [InlineData("MultipleEffectPlayer: {}, children: [{ " + Slide + " }, { " + LongSlide + " }]", null, 1.0)]
    [InlineData("MultipleEffectPlayer: { delaySecond: 2 }, children: [{ " + Sparks + ", EffectPlayer: {} }]", 1.0, 1.0)]
    [InlineData("MultipleEffectPlayer: { effectDuration: 3 }, children: [{ " + Slide + " }]", null, 3.0)]
    [InlineData("MultipleEffectPlayer: { effectDuration: 3 }, children: [{ " + Slide + " }]", 1.0, 1.0)]
    public void An_effect_signals_its_stop_on_time_and_is_removed_once(string effect, double? stopAt, params double[] expected)
    {
        using var host = new HeadlessHost();
        var player = Spawn(host, effect);
        var signals = SignalTimes(player);
        var removals = 0;
        player.WillBeRemoved.Subscribe(_ => removals++);

        player.Play();
        if (stopAt is { } seconds)
            FrameLoop.Schedule(seconds, ignoreTimeScale: false, player.Stop);
        Assert.Empty(signals);
        host.Advance(13);

        Assert.Equal(expected, signals);
        Assert.Equal(Math.Min(expected.Length, 1), removals);
    }

    [Theory]
    [InlineData(Animated + ", AnimatorEffectPlayer: { duration: 1.5, stopDuration: 0.1 }", 2.5)]
    [InlineData(Animated + ", AnimatorSetBoolEffectPlayer: { autoStop: true, stopDuration: 1.5, onStopDelay: 0.1 }", 2.5)]
    [InlineData("SpriteRenderer: {}, SpriteEffectPlayer: { sprites: [null, null, null], frameInterval: 0.5 }", 2.5)]
    public void A_play_ended_by_its_duration_leaves_no_timer_to_disturb_the_next(string effect, double secondEnd)
    {
        using var host = new HeadlessHost();
        var player = Spawn(host, effect);
        var signals = SignalTimes(player);
        player.effectDuration = 0.5f;
        player.Play();
        host.Advance(0.9f);

        player.effectDuration = -1;
        player.Play();
        host.Advance(3);

        Assert.Equal([0.5, secondEnd], signals);
    }

    [Theory]
    [InlineData(1, "0 1 2 3 4 5")]
    [InlineData(2, "0 1 2 3 4 2 3 4 2")]
    public void A_counted_sprite_loop_ends_on_its_first_frame(int loop, string expected)
    {
        using var host = HeadlessHost.WithContent();
        var player = (SpriteEffectPlayer)Spawn(host, $$"""
            SpriteRenderer: {}, SpriteEffectPlayer: { loop: {{loop}}, loopStart: 2, loopEnd: 4,
              sprites: ['fx/ring', 'fx/star', 'fx/leaf', 'fx/drop', 'fx/puff', 'fx/plus'] }
            """);
        List<int> frames = [];
        FrameStreams.EveryLateUpdate().Select(_ => Array.IndexOf(player.sprites, player.GetComponent<SpriteRenderer>()!.Sprite))
            .Where(frame => frame >= 0).DistinctUntilChanged().Subscribe(frames.Add);

        player.Play();
        host.RunUntil(() => player.stopped);

        Assert.Equal(expected, string.Join(' ', frames));
    }

    [Theory]
    [InlineData(0, 1, 90)]
    [InlineData(-1, 0, 180)]
    [InlineData(0, -1, 270)]
    public void A_missile_turns_to_its_target_early_and_arrives_there(float x, float y, float degrees)
    {
        using var host = new HeadlessHost();
        var player = Spawn(host, "TweenEffectPlayer: { targetTransform: '.', duration: 1, lookToTarget: true }");

        player.SetData(new EffectPlayerData { targetPos = new Vector3(x, y, 0) });
        player.Play();
        host.Advance(0.15f);
        Assert.Equal(0, MathEx.DeltaAngle(degrees, player.Transform.EulerAngles.Z), 0.1);

        host.RunUntil(() => player.stopped);
        Assert.Equal(new Vector3(x, y, 0), player.Transform.Position);
    }

    [Theory]
    [InlineData("SpriteRenderer", "SpriteTweenEffectPlayer")]
    [InlineData("Image", "UIGraphicEffectPlayer")]
    public void A_fade_begins_at_its_start_value_and_a_reset_undoes_a_change_of_colour(string target, string type)
    {
        using var host = new HeadlessHost();
        var tween = $"{target}: {{ color: '#ff000000' }}, {type}: {{ target: '.', duration: 1, ease: 'Linear'";
        var fade = Spawn(host, tween + ", startFadeValue: 1, endFadeValue: 0.5 }");
        var tint = Spawn(host, tween + ", resetOnPlay: true, tweenOption: 'Color', originColor: '#ff0000', targetColor: '#ffffff' }");

        fade.Play();
        tint.Play();
        host.Advance(0.5f);
        Assert.Equal(0.75, fade.GetComponent<IColored>()!.Color.A, 0.05);

        host.RunUntil(() => tint.stopped);
        Assert.Equal(Color.White, tint.GetComponent<IColored>()!.Color);
        tint.Play();
        Assert.Equal(Color.Red, tint.GetComponent<IColored>()!.Color);
    }

    [Theory]
    [InlineData("Absolute", 20)]
    [InlineData("Relative", 140)]
    public void A_rectangle_slides_between_its_two_places_or_on_from_where_it_is(string option, float end)
    {
        using var host = new HeadlessHost();
        var player = Spawn(host, $$"""
            rect: { position: [0, 100], size: 10 },
            RectTransTweenEffectPlayer: { targetTransform: '.', duration: 0.2, valueOption: '{{option}}', tarAnchorPos: [0, 20] }
            """);

        for (var play = 0; play < 2; play++)
        {
            player.Play();
            host.RunUntil(() => player.stopped);
        }

        Assert.Equal(new Vector2(0, end), player.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void An_asterisk_fades_its_children_three_cells_out_and_puts_them_back()
    {
        using var host = new HeadlessHost();
        host.Spawn("{ HexGrid: {}, TilemapManager: { baseGrid: '.' } }");
        var arms = string.Join(',', Enumerable.Repeat($"{{ {Fountain}, ParticlePlayer: {{}} }}", 4));
        var player = Spawn(host, $"AsteriskShapeEffectPlayer: {{ effectDuration: 1 }}, children: [{arms}]");
        var second = player.Transform.GetChild(1).GetComponent<ParticleSystem>()!;

        player.Play();
        host.Advance(0.55f);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, -1.5f, 0), second.Transform.Position), 0.1);
        Assert.Equal(0.5, second.Material.Tint.A, 0.05);

        host.RunUntil(() => player.stopped);
        Assert.Equal((Vector3.Zero, Color.White), (second.Transform.Position, second.Material.Tint));
    }

    [Fact]
    public void A_destroyed_effect_cancels_the_wait_for_it()
    {
        using var host = new HeadlessHost();
        var player = Spawn(host, Slide);
        player.Play();
        var wait = player.Stopped.NextAsync();

        player.SceneObject.DestroyNow();

        Assert.True(wait.IsCanceled);
    }

    private static EffectPlayer Spawn(HeadlessHost host, string effect) => host.Spawn($"{{ {effect} }}").GetComponent<EffectPlayer>()!;

    /// <summary>Collects the times of the stop signals, to the nearest quarter of a second.</summary>
    private static List<double> SignalTimes(EffectPlayer player)
    {
        List<double> times = [];
        player.Stopped.Subscribe(_ => times.Add(Math.Round(Time.Now * 4) / 4));
        return times;
    }
}
