/*
 * Runs single tutorial steps directly on a headless host and checks their result, their timing and
 * their effect on scene objects. Scripted steps supply fixed answers and write to a shared diary,
 * which shows whether a body has run. Two small step classes at the end count how often they are
 * asked. Most steps are run to their end by the host, while the pointer step is started first and
 * then fed clicks as time advances.
 */
using Pemberlux.Tutorial;
using static ScriptedStep;

/// <summary>The steps that need no battle.</summary>
public class StepTests
{
    /// <summary>
    /// With all members awaited, one false among "true false true" fails the whole. Otherwise the
    /// last ended member decides: "false true never" gives true and "never false" gives false, and
    /// the member that never ends must not hold up the result.
    /// </summary>
    [Theory]
    [InlineData(true, "true false true", false)]
    [InlineData(true, "true true", true)]
    [InlineData(false, "never false", false)]
    [InlineData(false, "false true never", true)]
    public void A_parallel_step_needs_all_members_to_pass_or_takes_the_last_that_has_ended(bool all, string answers, bool expected)
    {
        using var host = new HeadlessHost();
        var members = Array.ConvertAll<string, Step>(
            answers.Split(' '), answer => answer == "never" ? Endless(answer) : Instant(answer, bool.Parse(answer)));

        Assert.Equal(expected, host.Run(new ParallelStep { AwaitAllSteps = all, Steps = members }.Run(new())));
    }

    [Fact]
    public void The_loser_of_a_parallel_step_does_nothing_once_it_is_disposed()
    {
        using var host = new HeadlessHost();
        var late = Instant("step02_late");
        // The quick member ends the parallel step at once, so the late one is disposed while its
        // 200 ms delay is still running. The full second afterwards would bring out a body that
        // had not been stopped.
        late.startDelay = 200;
        var parallel = new ParallelStep { Steps = [Instant("step01_quick"), late] };

        host.Run(parallel.Run(new()));
        parallel.Dispose();
        host.Advance(1);

        Assert.DoesNotContain("step02_late", Diary);
        // The name joins those of the members without their "step01_" and "step02_" prefixes.
        Assert.Equal("parallel(quick_late)", parallel.GetStepName());
    }

    [Fact]
    public void A_polling_step_gives_up_without_a_last_look_once_its_time_is_over()
    {
        using var host = new HeadlessHost();
        // Stopped game time shows that the polling goes by real time; by scaled time the step
        // would never give up.
        Time.Scale = 0;
        var step = new NeverPassingStep { keepCheck = true, keepCheckTime = 2500 };

        Assert.False(host.Run(step.Run(null)));
        // Three checks fall within the 2500 ms. A fourth would mean that the step looks once more
        // when its time runs out.
        Assert.Equal(3, step.Checks);
    }

    /// <summary>
    /// The body fails in each row. A met condition with checkSkip passes without running it, or
    /// fails if failIfSkip is set. With subscribeProgress alone the body runs, but the met
    /// condition turns its failure into a pass. A condition that never holds changes nothing.
    /// </summary>
    [Theory]
    [InlineData(TutorialConditionType.Always, true, false, false, true, false)]
    [InlineData(TutorialConditionType.Always, true, true, false, false, false)]
    [InlineData(TutorialConditionType.Always, false, false, true, true, true)]
    [InlineData(TutorialConditionType.Never, true, false, true, false, true)]
    public void A_condition_skips_or_overrules_the_body_of_a_failing_step(
        TutorialConditionType type, bool checkSkip, bool failIfSkip, bool subscribe, bool passes, bool bodyRuns)
    {
        using var game = HeadlessGame.Boot();
        var step = Instant("body", passes: false);
        (step.type, step.targetId) = (type, "id");
        (step.checkSkip, step.failIfSkip, step.subscribeProgress) = (checkSkip, failIfSkip, subscribe);

        Assert.Equal(passes, game.Host.Run(step.Run(new())));
        Assert.Equal(bodyRuns, Diary.Contains("body"));
    }

    [Fact]
    public void Objects_are_switched_off_and_on_again_by_path_and_methods_are_called_by_name()
    {
        using var host = new HeadlessHost();
        var lamp = new SceneObject("Lamp", new SceneObject("Room").Transform);
        var dimmer = lamp.AddComponent<SceneObjectOnOffSwitch>();

        // The flag isActive is left at its default of false, so this step switches the lamp off.
        host.Run(new SetSceneObjectActiveStep { sceneObjectPath = "Room/Lamp" }.Run(null));
        Assert.False(lamp.ActiveSelf);
        // The result follows the requested state: false when asked to switch off, true when asked
        // to switch on.
        Assert.False(host.Run(new ActivateSceneObjectStep { Path = "Room/Lamp" }.Run(null)));
        Assert.True(host.Run(new ActivateSceneObjectStep { Path = "Room/Lamp", Active = true }.Run(null)));
        Assert.True(lamp.ActiveSelf);

        // Switched off once more, so the next step has to find an inactive object by its path.
        lamp.SetActive(false);
        host.Run(new SetSceneObjectActiveStep { sceneObjectPath = "Room/Lamp", isActive = true }.Run(null));
        host.Run(new FunctionCallStep { sceneObjectPath = "Room/Lamp", functionName = "On" }.Run(null));
        Assert.Equal(1, dimmer.CurrentIndex);
    }

    [Fact]
    public void A_pointer_step_ends_a_second_after_the_first_event_that_passes()
    {
        using var host = new HeadlessHost();
        var pad = host.Spawn("""{ "rect": {}, "Canvas": {}, "Raycaster": {}, "Image": {} }""");
        // Started before the clicks, since the step can only count events that come while it
        // listens.
        var running = new ThirdClickStep(pad) { pointerEventType = PointerStep.PointerEventType.OnPointerClick }.Run(new());

        host.Click(pad.Transform);
        host.Click(pad.Transform);
        // The pause after the second click shows that the final second is counted from the passing
        // click and not from the first: 0.9 s after the third click the step still runs, 1.1 s
        // after it has ended.
        host.Advance(2);
        host.Click(pad.Transform);
        host.Advance(0.9f);
        Assert.False(running.IsCompleted);

        host.Advance(0.2f);
        Assert.True(running.IsCompletedSuccessfully);
    }

    private sealed class NeverPassingStep : ConditionStep
    {
        public int Checks { get; private set; }

        /// <summary>
        /// Counts the call and answers false, because the raised counter is above zero.
        /// </summary>
        public override bool IsPass() => ++Checks < 0;
    }

    private sealed class ThirdClickStep(SceneObject pad) : PointerStep
    {
        private int clicks;

        /// <summary>
        /// True on the third call alone; a fourth would answer false again.
        /// </summary>
        public override bool Pass() => ++clicks == 3;

        public override SceneObject GetTargetSceneObject() => pad;
    }
}
