/// <summary>The popups and result labels in a running battle.</summary>
public class StagePopupTests
{
    /// <summary>
    /// Looked up on each use, because restarting a stage replaces the scene and with it the popups.
    /// </summary>
    private static PopupView Pages => ViewManager.Instance.GetPopupViewController()!.GetView();

    [Fact]
    public void Enemies_that_are_first_seen_together_are_introduced_one_after_the_other()
    {
        using var stage = StagePlayer.OnEmptyBoard();
        // Emptying the record of shown pages makes both enemies count as never seen.
        stage.Game.Save.entityHelpPageData.helpPageShown.Clear();
        stage.Place("enemy_melee", new HexCoords(3, 0));
        stage.Place("archerfish", new HexCoords(-3, 0));
        var page = Pages.enityHelppagePopup!;

        foreach (var name in new[] { "Mud Crab", "Archerfish" })
        {
            // The second condition ends the wait if the board opens without a page, so a missing
            // introduction fails at the next assertion.
            stage.Host.RunUntil(() => page.isActive.Value || stage.BoardTakesTouches);
            Assert.Equal((name, false), (page.titleText.Value, stage.BoardTakesTouches));
            // The page needs its opening animation to end before its button is clicked.
            stage.Host.Advance(TweenSettings.DefaultPanelScaleDuration);
            stage.Click(page.closeButton!);
        }

        stage.WaitForInput();
    }

    [Fact]
    public void From_the_pause_page_the_player_plays_on_restarts_or_goes_to_the_menu()
    {
        using var stage = StagePlayer.OnEmptyBoard();
        // The dictionary is kept across the scene changes. Closing the pause page adds nothing,
        // restarting makes the count 1, and leaving for the menu makes it 2 for the same stage.
        var losses = stage.Game.Save.stageResultDataCollection.loseCount;
        stage.Click(stage.MainPanel.restartGameButton);
        Assert.False(stage.BoardTakesTouches);
        ClickOncePoppedIn(stage, Pages.pausePanel!.closeButton!);
        stage.WaitForInput();

        // Held so that the old battle can be shown to be destroyed once the stage has loaded
        // again.
        var firstBattle = stage.Turns;
        stage.Click(stage.MainPanel.restartGameButton);
        ClickOncePoppedIn(stage, Pages.pausePanel.restartButton);
        stage.Click(Pages.restartConfirmPanel!.submitButton);
        stage.Game.WaitForScene(StageManager.StageSceneName);
        Assert.Equal((true, 1), (firstBattle.IsDestroyed, losses.Single().Value));

        stage.Enter(losses.Single().Key);
        stage.Click(stage.MainPanel.restartGameButton);
        ClickOncePoppedIn(stage, Pages.pausePanel!.menuButton);
        stage.Click(Pages.goMenuConfirmPanel!.submitButton);
        stage.Game.WaitForScene(StageManager.MenuSceneName);
        Assert.Equal(2, losses.Single().Value);
    }

    [Fact]
    public void Winning_the_last_stage_leads_through_the_label_and_the_survey_to_the_menu()
    {
        using var stage = StagePlayer.OnEmptyBoard();
        stage.Turns.SetGameState(GameState.Victory);
        // The handler is started without waiting, since it goes on to show the survey that this
        // test must answer.
        stage.Turns.HandleGameOverOrVictory().Forget();
        var survey = Pages.SurveyPopupPanel!;

        stage.Host.RunUntil(() => survey.popupObject.ActiveSelf);
        // Single fails if both result labels are showing, so this proves that the victory label
        // appears alone.
        Assert.True(SceneObject.FindAll<VictoryOrGameOverLabel>().Single(label => label.objectLabel!.ActiveSelf).enableOnVictory);
        Assert.True(survey.isEndBeta);
        stage.Click(survey.skipButton);

        stage.Game.WaitForScene(StageManager.MenuSceneName);
    }

    [Fact]
    public void A_battle_won_by_an_item_keeps_the_pause_button_shut_until_the_stage_is_left_once()
    {
        using var stage = StagePlayer.OnEmptyBoard(configure: config =>
        {
            config.winningConditionId = "one_crab";
            // The condition is registered under the id the stage now refers to, and a target of 1
            // lets a single kill win the battle.
            GameConfigManager.Instance.conditionConfig.GetDict()!["one_crab"] = new GameStateConditionConfig
            {
                id = "one_crab",
                type = GameStateConditionType.KillCount,
                targetId = "enemy_melee",
                target = 1,
            };
        });
        stage.Place("enemy_melee", new HexCoords(-3, 0));
        var wins = stage.Game.Save.stageResultDataCollection.winCount;

        stage.PickItem("SingleBomb");
        stage.Tap(new HexCoords(-3, 0));
        stage.Host.RunUntil(() => stage.Turns.gameEnded);
        // Watches for up to 240 frames and stops as soon as the button can be pressed. A single
        // look could miss a button that opens a little later, while the victory is still being
        // handled.
        for (var frame = 0; frame < 240 && !StagePlayer.CanPress(stage.MainPanel.restartGameButton); frame++)
            stage.Host.Step();

        Assert.False(StagePlayer.CanPress(stage.MainPanel.restartGameButton));
        stage.Host.RunUntil(() => Pages.SurveyPopupPanel!.popupObject.ActiveSelf);
        stage.Click(Pages.SurveyPopupPanel!.skipButton);
        stage.Game.WaitForScene(StageManager.MenuSceneName);
        // One stage with the value 1 shows that the win was not counted twice on the way out.
        Assert.Equal(1, wins.Single().Value);
    }

    /// <summary>
    /// Waits until the button's own animation has ended, as it is still growing when the page
    /// opens.
    /// </summary>
    private static void ClickOncePoppedIn(StagePlayer stage, Button button)
    {
        stage.Host.RunUntil(() => !button.Transform.IsTweening());
        stage.Click(button);
    }
}
