/*
 * Drives the visual effect manager on a headless host and measures, on the simulated clock, when
 * effects, queued tasks and confirmations start and end. Start spawns a manager and registers
 * three templates; the tests then add effects or file tasks under a timing, let the host run
 * frames, and compare Time.Now, the running effects or the log with what they expect. Effects
 * reads the static instance, so Start has to come first in a test.
 */
using static VisualEffectTaskTiming;

public sealed class VisualEffectManagerTests
{
    private static VisualEffectManager Effects => VisualEffectManager.Instance;

    [Fact]
    public void A_pooled_effect_comes_back_as_its_template_has_it()
    {
        using var host = Start();
        var carrier = new SceneObject().Transform;
        var first = Effects.AddEffect("second", HexCoords.Zero, carrier)!;
        // The cut to 0.25 seconds is made on the pooled object itself. If it survived the return
        // to the pool, the second use would be over when it is checked after 0.5 seconds.
        first.effectDuration /= 4;
        carrier.Position = Vector3.UnitY;
        host.RunUntil(() => Effects.debugRunningVfx.Count == 0);
        Assert.Equal(Vector3.UnitY, first.Transform.Position);

        var again = Effects.AddEffect("second", new HexCoords(2, 0), HexCoords.direction[1]);
        host.Advance(0.5f);

        // With a pool size of one the same object comes back, this time placed by cell: (2,0,0)
        // shows that UnitY was not carried over from the carrier.
        Assert.Same(first, again);
        Assert.False(first.stopped);
        Assert.Equal(new Vector3(2, 0, 0), first.Transform.Position);
        Assert.Equal(0, MathEx.DeltaAngle(300, first.Transform.EulerAngles.Z), 0.01);
    }

    [Theory]
    [InlineData("", "This effect does not trigger Vfx")]
    [InlineData("unknown", "No Target Visual Effect In Dictionary--> unknown")]
    public void A_missing_effect_is_logged_and_not_waited_for(string name, string message)
    {
        using var host = Start();

        Assert.True(Effects.AddEffectTask(name, HexCoords.Zero, CancellationToken.None).IsCompletedSuccessfully);
        Assert.Contains(host.Log, entry => entry.Message == message);
    }

    [Fact]
    public void A_moment_starts_its_tasks_in_turn_and_leaves_latecomers_for_the_next_time()
    {
        using var host = Start();
        List<string> started = [];
        void File(string name, int milliseconds, VisualEffectTaskQueueMode mode) => Effects.EnqueueVisualEffectTask(new(() =>
        {
            started.Add($"{name} {Time.Now:0}");
            return FrameTask.Delay(milliseconds);
        }, mode), ComboSkill);
        // On the clock, first runs from 0 to 1; long starts at 1 and, being Simultaneous, is not
        // waited for; last therefore also starts at 1 and ends the execution at 2. The
        // confirmation then waits for long, which ends at 1 + 3 = 4.
        File("first", 1000, VisualEffectTaskQueueMode.Queue);
        File("long", 3000, VisualEffectTaskQueueMode.Simultaneous);
        File("last", 1000, VisualEffectTaskQueueMode.Queue);

        var execution = Effects.ExecuteVisualTasks(ComboSkill);
        // Filed while the execution is under way, so its name must stay out of the started list.
        File("late", 1000, VisualEffectTaskQueueMode.Queue);
        host.Run(execution);
        Assert.Equal(2, Time.Now, 0.1);
        host.Run(Effects.ConfirmAllVisualTasksComplete(ComboSkill));

        Assert.Equal(4, Time.Now, 0.1);
        Assert.Equal(["first 0", "long 1", "last 1"], started);
    }

    [Fact]
    public void Views_that_confirm_side_by_side_each_wait_for_the_work_they_added()
    {
        using var host = Start();
        Effects.AddRunningVisualEffectTask(FrameTask.Delay(1000), Default);
        async Task ConfirmTwice()
        {
            await Effects.ConfirmAllVisualTasksComplete(Default);
            Effects.AddRunningVisualEffectTask(FrameTask.Delay(1000), Default);
            // This frame lets the other confirmation finish after the new task was added. If that
            // one emptied the shared list on its way out, the next confirmation would return at 1
            // second instead of 2.
            await FrameTask.NextFrame();
            await Effects.ConfirmAllVisualTasksComplete(Default);
        }

        host.Run(Task.WhenAll(ConfirmTwice(), Effects.ConfirmAllVisualTasksComplete(Default)));

        Assert.Equal(2, Time.Now, 0.1);
    }

    [Fact]
    public void Failed_and_cancelled_tasks_are_logged_and_the_moment_goes_on()
    {
        using var host = Start();
        host.ExpectError("no view");
        var reachedTheEnd = false;
        // The good task has to run in spite of a factory that throws at once, a task that is
        // already cancelled, and running work whose token is cancelled. The flag shows that the
        // queue got past the first two.
        Effects.EnqueueVisualEffectTask(new(() => throw new InvalidOperationException("no view")), AfterAllActions);
        Effects.EnqueueVisualEffectTask(new(Task.FromCanceled(new CancellationToken(true))), AfterAllActions);
        Effects.EnqueueVisualEffectTask(new(() => Task.FromResult(reachedTheEnd = true)), AfterAllActions);
        Effects.AddRunningVisualEffectTask(FrameTask.Delay(1000, token: new CancellationToken(true)), AfterAllActions);

        host.Run(BattleDisplay.PlayMoment(AfterAllActions));

        Assert.True(reachedTheEnd);
        Assert.Single(host.Log, entry => entry.Message.Contains("no view"));
    }

    [Fact]
    public void The_end_of_the_scene_cancels_a_confirmation_even_if_the_effect_goes_first()
    {
        using var host = Start();
        Effects.AddRunningVisualEffectTask(Effects.AddEffectTask("second", HexCoords.Zero, CancellationToken.None), Default);
        Effects.AddRunningVisualEffectTask(new TaskCompletionSource().Task, Levelup);
        Task[] confirmations = [Effects.ConfirmAllVisualTasksComplete(Default), Effects.ConfirmAllVisualTasksComplete(Levelup)];

        // The pool root goes before the manager and takes the running effect with it. The
        // confirmation of that effect must still end as cancelled and not as completed.
        ObjectPoolManager.Instance.root!.SceneObject.DestroyNow();
        Effects.Destroy();
        host.Step(2);

        Assert.All(confirmations, confirmation => Assert.True(confirmation.IsCanceled));
    }

    /// <summary>
    /// The second template lasts 1 second and long lasts 2, while missing yields null and costs no
    /// time. Queued adds up to 2 + 0 + 1 = 3, and HardCodeDelay takes the configured 0.25 for each
    /// of two visuals. Simultaneous holds the turn for 1 second here although long is still
    /// running.
    /// </summary>
    [Theory]
    [InlineData(VfxQueueType.Simultaneous, "long second missing", 1)]
    [InlineData(VfxQueueType.Simultaneous, "missing", 0)]
    [InlineData(VfxQueueType.Queued, "long missing second", 3)]
    [InlineData(VfxQueueType.NotAwait, "long second", 0)]
    [InlineData(VfxQueueType.HardCodeDelay, "long second", 0.5)]
    public void The_queue_type_decides_how_long_the_visuals_of_a_result_hold_the_turn(VfxQueueType queueType, string names, double seconds)
    {
        using var host = Start();
        host.AddTable<EffectConfig>("{ spaced: { parameters: { delaySecond: 0.25 } } }");
        var config = GameConfigManager.Instance.effectConfig["spaced"]!;
        List<string> created = [];
        Func<EffectPlayer?> Factory(string name) => () =>
        {
            created.Add(name);
            return Effects.AddEffect(name, HexCoords.Zero);
        };

        host.Run(Effects.GetCombinedEffectVfxTask(config, queueType, [.. names.Split(' ').Select(Factory)], CancellationToken.None));

        Assert.Equal(seconds, Time.Now, 0.1);
        Assert.Equal(names, string.Join(' ', created));
    }

    /// <summary>The cells lie in a row, so each is named by its distance from the centre.</summary>
    [Theory]
    [InlineData(VfxAreaIndicatorType.SameTime, new[] { 3, 1 }, new[] { 3, 1 })]
    [InlineData(VfxAreaIndicatorType.InsideOut, new[] { 3, 1, -1 }, new[] { 0, 1, -1 })]
    [InlineData(VfxAreaIndicatorType.OutsideIn, new[] { 0, 1, 2 }, new[] { 2, 1 })]
    [InlineData(VfxAreaIndicatorType.CloseCircleOutsideIn, new[] { 0, 1 }, new int[0])]
    public void An_area_lights_its_rings_in_order_in_place_of_the_last_area(VfxAreaIndicatorType type, int[] cells, int[] lit)
    {
        using var host = Start();
        // Column 4 occurs in no expected list, so an indicator left over from this area fails the
        // comparison below.
        Light(VfxAreaIndicatorType.SameTime, [4]);

        Light(type, cells);

        // Equality checks the order of the rings as well as the choice of cells. InsideOut, given
        // 3, 1 and -1, lights the centre first though it is not in the area, and leaves out 3;
        // OutsideIn leaves out the centre.
        Assert.Equal(lit, Effects.debugRunningVfx.Select(indicator => (int)indicator.Transform.Position.X));

        void Light(VfxAreaIndicatorType indicator, int[] row)
        {
            var config = new EffectConfig { vfxAreaIndicatorType = indicator };
            List<GameboardNode> area = [.. row.Select(x => new GameboardNode { position = new HexCoords(x, 0) })];
            host.Run(Effects.PlayEffectAreaIndicator(new EffectResult(config, null!, HexCoords.Zero, area, [], 1, default(HexCoords))));
        }
    }

    [Fact]
    public void The_labels_of_a_view_start_one_after_another()
    {
        using var host = Start();
        var queue = new SceneObject().AddComponent<VisualEffectQueueHandler>();
        var runNext = FrameStreams.Timer(TimeSpan.FromSeconds(0.2)).AsUnitObservable();
        foreach (var name in new[] { "long", "missing", "long", "long" })
            queue.EnqueueVisualEffect(() => Effects.AddEffect(name, HexCoords.Zero), runNext);

        for (var shown = 1; shown <= 3; shown++)
        {
            // Labels start at about 0, 0.2 and 0.4 seconds and last 2, so checks at 0.18, 0.36 and
            // 0.54 find one, two and three. The missing one must not use up a turn, or the second
            // check would find one.
            host.Advance(0.18f);
            Assert.Equal(shown, Effects.debugRunningVfx.Count);
        }
    }

    [Fact]
    public void A_label_destroyed_before_it_stops_does_not_let_a_later_one_start_early()
    {
        using var host = Start();
        var queue = new SceneObject().AddComponent<VisualEffectQueueHandler>();
        List<(EffectPlayer label, float start)> shown = [];
        for (var i = 0; i < 3; i++)
            queue.EnqueueVisualEffect(() =>
            {
                shown.Add((Effects.AddEffect("long", HexCoords.Zero)!, Time.Now));
                return shown[^1].label;
            }, FrameStreams.Timer(TimeSpan.FromSeconds(0.2)).AsUnitObservable());

        host.Advance(0.1f);
        // The first label goes at 0.1 seconds while its timer is still due at 0.2. If that timer
        // still moved the queue on, the third label could follow the second after 0.1 seconds
        // instead of 0.2.
        shown[0].label.SceneObject.DestroyNow();
        host.Advance(0.5f);

        Assert.Equal(0.2, shown[2].start - shown[1].start, 0.02);
    }

    /// <summary>A manager with effects of one and two seconds, and an area indicator that stops at once when asked.</summary>
    private static HeadlessHost Start()
    {
        var host = new HeadlessHost();
        host.Spawn("{ HexGrid: {}, TilemapManager: { baseGrid: '.' }, VisualEffectManager: { poolSize: 1 } }");
        Effects.Register(host.Spawn("{ name: 'second', EffectPlayer: { effectDuration: 1 } }"));
        Effects.Register(host.Spawn("{ name: 'long', EffectPlayer: { effectDuration: 2 } }"));
        Effects.Register(host.Spawn("{ name: 'areaHighlight', TweenEffectPlayer: {} }"));
        return host;
    }
}
