/*
 * Plays the four shipped lessons on the real stage scene, with a pupil who follows the finger
 * until a lesson is over. The tests vary what happens on the way: control mode and language, wrong
 * presses, leaving halfway, defeat and a restart of the game. A stage must be entered before the
 * pupil can follow its lesson, and a callback given to the pupil runs while the lesson is in
 * progress. Afterwards the save tells whether the lesson counts as finished, and a free move shows
 * that no restriction is left.
 */
using static GameOptionControlType;
using static Lessons;

/// <summary>The shipped lessons, played on the real stage scene.</summary>
public class LessonTests
{
    /// <summary>
    /// The order matters: the first test compares the checkpoints with the finished list of the
    /// save, which grows in the order of play.
    /// </summary>
    private static readonly (string Stage, string Checkpoint)[] Course =
        [("pond_1", "first_leaps"), ("pond_2", "chains"), ("pond_3", "level_up"), ("pond_4", "items")];

    [Theory]
    [InlineData(DragOrTapWithConfirm, "en")]
    [InlineData(DragOrTapWithConfirm, "es")]
    [InlineData(DragNoConfirm, "en")]
    [InlineData(DragNoConfirm, "es")]
    public void Following_the_finger_finishes_every_lesson_for_good(GameOptionControlType mode, string language)
    {
        // Declared before both pupils and so deleted after them, which lets the second boot read
        // what the first has saved.
        using var folder = new DataFolder();
        using (var pupil = Pupil.Boot(mode, folder.Path))
        {
            LocalizationManager.Instance.SetLanguage(language);
            foreach (var (stage, checkpoint) in Course)
            {
                pupil.Stage.Game.EnterStage(stage);
                Assert.Equal(checkpoint, Manager.RunningTutorial?.checkpoint);
                pupil.FinishLesson(() => AssertMessageIsReadable(pupil));
                AssertFreePlay(pupil);
            }
        }

        using var restarted = Pupil.Boot(mode, folder.Path);
        Assert.Equal(Course.Select(lesson => lesson.Checkpoint), restarted.Stage.Game.Save.tutorialData.finished);
        // Ties the list of lessons that prepared saves use to the tutorials the game really ships,
        // so that neither can change alone.
        Assert.Equal(PreparedSave.Lessons, Manager.dynamicTutorials.Select(lesson => lesson.checkpoint));
        foreach (var (stage, _) in Course)
        {
            restarted.Stage.Game.EnterStage(stage);
            // A finished lesson must not start again when its stage is entered after the restart.
            Assert.False(Manager.IsRunning);
        }
    }

    [Theory]
    [InlineData(DragOrTapWithConfirm, 1)]
    [InlineData(DragNoConfirm, 2)]
    public void Wrong_presses_and_lost_focus_cannot_derail_a_lesson(GameOptionControlType mode, int seed)
    {
        using var pupil = Pupil.Boot(mode);
        // A fixed seed repeats the same stray points on each run, so a failure can be reproduced.
        var random = new Random(seed);
        foreach (var (stage, checkpoint) in Course)
        {
            pupil.Stage.Game.EnterStage(stage);
            pupil.FinishLesson(Fumble);
            Assert.True(Manager.IsTutorialCompletedOrPassed(checkpoint));
            AssertFreePlay(pupil);
        }

        Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

        void Fumble()
        {
            var frog = StagePlayer.PointOf(pupil.Stage.Player.position);
            Vector2[] points = [frog, pupil.Stage.MainPanel.restartGameButton.RectTransform.ScreenCenter(), AnyPoint(), AnyPoint()];
            // The condition is looked at again before each click, because a click may complete the
            // step and take the finger away. The remaining points are then left out rather than
            // clicked during free play.
            foreach (var point in points.TakeWhile(_ => pupil.SeesFinger))
                pupil.Host.Click(point);
            if (!pupil.SeesFinger)
                return;

            pupil.Host.Drag(frog, AnyPoint(), Vector2.One);
            pupil.Host.Press(frog);
            // The pointer is cancelled while it is still pressed on the frog, as when the window
            // loses focus. The following frame lets the game handle that before the lesson goes
            // on.
            PointerInput.Cancel();
            pupil.Host.Step();
        }
    }

    [Theory]
    [InlineData("pond_1", "jump_confirm", "restart")]
    [InlineData("pond_1", "danger", "menu")]
    [InlineData("pond_1", "farewell", "elsewhere")]
    [InlineData("pond_2", "star_fan", "restart")]
    [InlineData("pond_2", "chain_on", "elsewhere")]
    [InlineData("pond_3", "parallel(card_chosen)", "menu")]
    [InlineData("pond_4", "pick", "restart")]
    [InlineData("pond_4", "parallel(aim_thrown)", "menu")]
    public void A_lesson_that_is_left_halfway_starts_afresh_with_its_stage(string stage, string step, string way)
    {
        using var pupil = Pupil.Boot();
        var game = pupil.Stage.Game;
        game.EnterStage(stage);
        pupil.FollowUntil(() => pupil.StepName == step);
        // Four more seconds let the step take effect, so that the lesson is left in the middle of
        // it and not at its first moment.
        pupil.Host.Advance(4);

        // Going elsewhere enters another stage directly, without giving up first; the other two
        // ways leave through the exit of the stage.
        if (way == "elsewhere")
        {
            game.EnterStage("pond_5");
            Assert.False(Manager.IsRunning);
        }
        else
        {
            GiveUp(game, enterAgain: way == "restart");
        }

        Assert.Empty(game.Save.tutorialData.finished);
        // A restart has already entered the stage again, so only the other two ways need to enter
        // it here.
        if (way != "restart")
            game.EnterStage(stage);
        pupil.FinishLesson();

        Assert.Single(game.Save.tutorialData.finished);
        AssertFreePlay(pupil);
    }

    [Fact]
    public void A_lesson_that_is_lost_or_quit_comes_again()
    {
        using var folder = new DataFolder();
        using (var pupil = Pupil.Boot(dataFolder: folder.Path))
        {
            pupil.Stage.Game.EnterStage("pond_1");
            pupil.FollowUntil(() => pupil.StepName == "step_confirm");
            var firstRun = Manager.RunningTutorial;
            // With one hit point left, the next hit ends the stage while the lesson is still
            // running.
            pupil.Stage.Player.attackable!.hp.Value = 1;

            pupil.FollowUntil(() => pupil.Stage.Turns.gameEnded);
            // Compares the tutorial objects, since the repeated lesson has the same checkpoint as
            // the lost one and could not be told apart by name.
            pupil.Host.RunUntil(() => Manager.IsRunning && Manager.RunningTutorial != firstRun);
            // Brings the second attempt to its middle, where the end of the block closes the game.
            // The restarted game must therefore offer the lesson again.
            pupil.FollowUntil(() => pupil.StepName == "jump");
        }

        using var restarted = Pupil.Boot(dataFolder: folder.Path);
        restarted.Stage.Game.EnterStage("pond_1");
        Assert.Equal("first_leaps", Manager.RunningTutorial?.checkpoint);
    }

    /// <summary>Leaves the stage as the pause panel does.</summary>
    private static void GiveUp(HeadlessGame game, bool enterAgain)
    {
        // The battle is set to game over before the stage is left, and the lesson must have
        // stopped as soon as the exit returns, before another scene is up.
        GameTurnManager.Instance.SetGameState(GameState.GameOver);
        StageManager.Instance.ExitStage(victory: false, enterAgain);
        Assert.False(Manager.IsRunning);
        // Leaving without entering again needs the menu to be loaded here; for a restart the
        // method only waits for the stage scene.
        if (!enterAgain)
            SceneLoadingManager.Instance.LoadScene(StageManager.MenuSceneName);
        game.WaitForScene(enterAgain ? StageManager.StageSceneName : StageManager.MenuSceneName);
    }

    /// <summary>Reads the finger's message and the lesson's card, whichever is up.</summary>
    private static void AssertMessageIsReadable(Pupil pupil)
    {
        if (pupil.FingerPanel.IsShowing)
            TextFit.AssertReadable(pupil.FingerPanel);
        if (SceneObject.FindAny<TutorialPopupPanel>() is { isActive.Value: true } card)
            TextFit.AssertReadable(card);
    }

    private static void AssertFreePlay(Pupil pupil)
    {
        var stage = pupil.Stage;
        // Goes on following the finger until the board is free, as the end of a lesson need not be
        // the moment the player may act.
        pupil.FollowUntil(() => stage.BoardTakesTouches);
        Assert.Null(stage.Control.nodePredicate);
        Assert.True(StagePlayer.CanPress(stage.MainPanel.restartGameButton));

        // Confirms a real move, because cleared flags alone would not prove that the battle
        // accepts one.
        stage.Confirm(stage.Control.availableMove[0].to);
        Assert.True(stage.Turns.isActing);
    }
}
