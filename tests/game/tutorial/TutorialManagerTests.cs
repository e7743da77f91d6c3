/*
 * Checks how the tutorial manager queues, starts, ends and records tutorials. Each test boots a
 * headless game and replaces its manager by one with hand-built tutorials, and whatever can start
 * does so within that call. Subjects then let a test answer a waiting step at a chosen moment. The
 * shared diary shows which steps ran and were disposed, and the save shows which tutorials count
 * as completed. Expected errors must be announced to the host before they occur.
 */
using Pemberlux.Tutorial;
using static Lessons;
using static ScriptedStep;

public class TutorialManagerTests
{
    [Fact]
    public void Tutorials_run_one_at_a_time_and_only_completed_ones_are_recorded()
    {
        using var game = HeadlessGame.Boot();
        var answer = new Subject<bool>();
        var failing = Until("a", answer);
        failing.cancelTutorialIfFail = true;
        // The null in the second list of steps must be passed over without stopping the run.
        Prepare([Of("first", failing), Of("second", null, Instant("b"))]);
        List<string> heard = [];
        Manager.DoOnComplete("first", () => heard.Add("first"));
        Manager.DoOnComplete("second", () => heard.Add("second"));
        // No tutorial has this checkpoint, so the callback is called at once and comes first in
        // the list. The callback for "first" is never called, as that run is cancelled.
        Manager.DoOnComplete("unknown", () => heard.Add("unknown"));
        Assert.Equal(["a"], Diary);

        // A false answer cancels the first tutorial through cancelTutorialIfFail. The queued one
        // starts and ends within this same call, with no frame in between.
        answer.OnNext(false);

        Assert.Equal(["a", "~a", "b", "~b"], Diary);
        Assert.Equal(["unknown", "second"], heard);
        Assert.False(Manager.IsTutorialCompletedOrPassed("first"));
        Assert.Contains("second", game.Save.tutorialData.finished);
        Assert.False(Manager.IsRunning);
    }

    [Fact]
    public void A_run_reports_its_events_in_order_and_the_log_keeps_the_last_ten_lines()
    {
        using var game = HeadlessGame.Boot();
        var slow = Instant("step01_Wave");
        // The delay of 2500 ms is reported as 2 whole seconds in the events. The three seconds
        // below outlast it, so "again" runs as well.
        slow.finishDelay = 2500;
        Prepare([Of("hello", slow), Of("again", Instant("x"))]);
        game.Host.Advance(3);

        var events = game.Events.Where(sent => sent.Parameters.GetValueOrDefault("tutorial") == "hello")
            .Select(sent => $"{sent.Name} {string.Join(' ', sent.Parameters.Values)}");
        // The start event carries the step's full name, while the complete event has it without
        // its prefix and in lower case: "hello_step01_Wave" becomes "hello_wave".
        Assert.Equal(
            [
                "tutorial_start hello",
                "tutorial_step_start hello step01 hello_step01_Wave",
                "tutorial_step_complete hello step01 hello_wave 2",
                "tutorial_completed hello 2",
                "tutorial_end hello 2",
            ],
            events);
        var lines = Manager.GetLogs().TrimEnd().Split('\n');
        // One heading with the latest tutorial and ten log lines. The older lines of "hello" are
        // gone, so its completion is the first one left.
        Assert.Equal(11, lines.Length);
        Assert.Equal(["<b>Tutorial : again</b>", "Tutorial hello: Completed"], lines[..2]);
    }

    /// <summary>
    /// An empty list holds when all conditions are required, and does not when any one would do.
    /// With both types present, "Always Never" fails for all and "Never Always" passes for any.
    /// </summary>
    [Theory]
    [InlineData(true, "", true)]
    [InlineData(false, "", false)]
    [InlineData(true, "Always Never", false)]
    [InlineData(false, "Never Always", true)]
    public void A_tutorial_whose_pass_conditions_hold_is_recorded_without_running(bool all, string types, bool passed)
    {
        using var game = HeadlessGame.Boot();
        // The endless step keeps a tutorial running that was not passed, so the last assertion can
        // tell the two outcomes apart.
        var tutorial = Of("known", Endless("a"));
        (tutorial.checkPassCondition, tutorial.allConditionPass) = (true, all);
        tutorial.customPassConditions = Array.ConvertAll(
            types.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            type => new CustomUnlockConditionData(Enum.Parse<TutorialConditionType>(type), "id", 0));

        Prepare([tutorial]);

        Assert.Equal(passed, game.Save.tutorialData.IsTutorialCompleted("known"));
        Assert.Equal(!passed, Manager.IsRunning);
    }

    [Fact]
    public void A_dynamic_tutorial_needs_a_start_condition_and_no_confirmation()
    {
        using var game = HeadlessGame.Boot();
        var confirmed = Of("confirmed", Instant("confirmed")).StartingAlways();
        confirmed.confirmStart = true;

        Prepare([], Of("aimless", Instant("aimless")), confirmed, Of("plain", Instant("plain")).StartingAlways());

        // Only "plain" meets both demands: "aimless" has no start condition, and "confirmed" has
        // one but asks for confirmation.
        Assert.Equal(["plain", "~plain"], Diary);
    }

    [Fact]
    public void A_tutorial_that_fails_at_once_restarts_no_more_than_once_a_frame()
    {
        using var game = HeadlessGame.Boot();
        var failing = Instant("a", passes: false);
        failing.cancelTutorialIfFail = true;
        var tutorial = Of("stubborn", failing).StartingAlways();
        tutorial.onCompletedSteps = [Instant("tidy")];

        Prepare([], tutorial);
        // Preparing runs the tutorial once and returns, although its start condition still holds.
        // The completion steps run after a failed run too.
        Assert.Equal(["a", "~a", "tidy", "~tidy"], Diary);
        game.Host.Step(3);

        // One run from the preparation and one for each of the three frames make four. Restarting
        // at once would never leave the first frame.
        Assert.Equal(4, Diary.Count(entry => entry == "a"));
    }

    [Theory]
    [InlineData("cancel", false)]
    [InlineData("skip", true)]
    [InlineData("error", false)]
    [InlineData("finish", true)]
    public void Every_end_of_a_run_disposes_each_of_its_steps_once(string ending, bool completed)
    {
        using var game = HeadlessGame.Boot();
        var (cancel, skip, body) = (new Subject<bool>(), new Subject<bool>(), new Subject<bool>());
        var tutorial = Of("lesson", Until("body", body), Instant("last"));
        (tutorial.cancelStep, tutorial.skipStep) = (Until("cancel", cancel), Until("skip", skip));
        Prepare([tutorial]);

        // After OnError the subject is closed, so the OnNext below has no effect in this case. The
        // error itself must end the run.
        if (ending == "error")
        {
            game.Host.ExpectError("Tutorial lesson StepTask error: broken");
            body.OnError(new InvalidOperationException("broken"));
        }

        (ending switch { "cancel" => cancel, "skip" => skip, _ => body }).OnNext(true);

        Assert.False(Manager.IsRunning);
        Assert.Equal(completed, Manager.IsTutorialCompletedOrPassed("lesson"));
        // Sorting makes the check independent of the order of disposal, and a second disposal of
        // the same step would show up as an extra entry. The entry of "last" is left out here;
        // whether it ran is checked below.
        Assert.Equal(["~body", "~cancel", "~skip"], Diary.Where(entry => entry is not "~last" && entry[0] == '~').Order());
        Assert.Equal(ending == "finish", Diary.Contains("last"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1000)]
    public void A_cancelled_run_ends_once_gives_the_input_back_and_leaves_the_next_run_alone(int beforeTutorialDelay)
    {
        using var game = HeadlessGame.Boot();
        var first = Of("first", Endless("a")).StartingAlways();
        (first.DisableAllViewRaycaster, first.beforeTutorialDelay) = (true, beforeTutorialDelay);
        Prepare([first, Of("second", Endless("b"))]);
        // The input is already blocked while the delay before the first step is running, so a
        // cancel in that time has to give it back too.
        Assert.False(PointerDispatcher.Current.Enabled);

        Manager.CancelRunningTutorial();
        // Two seconds outlast the delay of 1000 ms. If the cancelled run woke up after it, the
        // diary or a second end event would show it.
        game.Host.Advance(2);

        Assert.True(PointerDispatcher.Current.Enabled);
        Assert.Equal("second", Manager.RunningTutorial.OrNone()?.checkpoint);
        // Cancelled during the delay, the first tutorial never reaches its step and leaves no
        // entry. Without a delay the step has run and is disposed before "b" starts.
        Assert.Equal(beforeTutorialDelay > 0 ? ["b"] : ["a", "~a", "b"], Diary);
        Assert.Single(game.Events, sent => sent.Name == "tutorial_end");
    }

    [Fact]
    public void An_error_outside_the_step_loop_gives_the_input_back_and_serves_the_queue()
    {
        using var game = HeadlessGame.Boot();
        game.Host.ExpectError("watch broke");
        // The body is endless, so it is the throwing cancel step that ends this run, outside the
        // loop that runs the steps.
        var first = Of("first", Endless("a"));
        (first.DisableAllViewRaycaster, first.beforeTutorialDelay, first.cancelStep) = (true, 100, Broken("watch"));
        Prepare([first, Of("second", Instant("b"))]);

        game.Host.Advance(1);

        Assert.True(PointerDispatcher.Current.Enabled);
        Assert.False(Manager.IsTutorialCompletedOrPassed("first"));
        Assert.True(Manager.IsTutorialCompletedOrPassed("second"));
    }

    [Fact]
    public void What_waits_for_a_tutorial_goes_on_although_the_save_cannot_be_written()
    {
        // Created before the game and so disposed after it, which keeps the redirection in place
        // until the game has shut down.
        using var errors = new CapturedErrorOutput();
        using var game = HeadlessGame.Boot();
        game.Host.ExpectError(GameSaveManager.GetSaveFileName());
        var saveFile = Path.Combine(Application.PersistentDataPath, GameSaveManager.GetSaveFileName());
        File.Delete(saveFile);
        // A directory under the name of the save file makes the write fail when the tutorial
        // completes. It is removed before the assertion, once the failed attempt is over.
        var obstacle = Directory.CreateDirectory(saveFile);
        var (answer, heard) = (new Subject<bool>(), false);
        Prepare([Of("first", Until("a", answer))]);
        Manager.DoOnComplete("first", () => heard = true);

        answer.OnNext(true);
        obstacle.Delete();

        // The callback must be reached although recording the completion has failed, or whatever
        // waits for the tutorial would be stuck.
        Assert.True(heard);
    }

    [Fact]
    public void A_recorded_step_is_skipped_the_second_time_until_a_completed_run_clears_its_record()
    {
        using var game = HeadlessGame.Boot();
        var once = Instant("a");
        (once.recordId, once.skipIfRecorded, once.clearRecordOnTutorialEnd) = ("seen", true, true);

        // The same step stands twice in the first tutorial, where its second turn is disposed
        // without running. Completing that tutorial clears the record "seen", so the step runs
        // again in "later".
        Prepare([Of("twice", once, once), Of("later", once)]);

        Assert.Equal(["a", "~a", "~a", "a", "~a"], Diary);
    }
}
