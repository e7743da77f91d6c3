/*
 * Follows a stage from its outcome to the scene that comes after it: the next stage, the same one
 * again, or the menu. Tests reach the end through a round goal, a frog left with 1 health, a
 * simulated playthrough or the pause panel. WaitForNextScene then lets the change happen before
 * the new stage, scene or saved win and loss counts are read.
 */
using static TestBattle;

public class StageEndTests
{
    private static GameSave Save => GameSaveManager.Instance.gameSave;

    [Fact]
    public void Winning_a_stage_enters_the_next()
    {
        // The two stages have neighbouring orders, 1000 and 1001, so the added one is the next in
        // line.
        const int PastTheCampaign = 1000;
        using var battle = new TestBattle();
        var goal = battle.AddCondition(new() { type = GameStateConditionType.Round, target = 2 });
        battle.AddStage(new StageConfig { id = "next", order = PastTheCampaign + 1 }, []);
        battle.Start(new StageConfig { order = PastTheCampaign, winningConditionId = goal });
        // Read before the pass, because CurrentStage refers to the following stage once the scene
        // has changed.
        var stageId = StageSetup.CurrentStage.id;

        // The goal is round 2, and one pass from round 1 reaches it.
        battle.Pass();

        Assert.Equal(GameState.Victory, battle.Turns.displayGameState.Value);
        battle.WaitForNextScene();
        Assert.Equal(("next", GameState.WaitingForPlayerAction), (StageSetup.CurrentStage.id, battle.State));
        Assert.Equal(1, Save.stageResultDataCollection.winCount[stageId]);
    }

    [Fact]
    public void Losing_a_stage_enters_it_again()
    {
        using var battle = OnEmptyBoard();
        var stageId = StageSetup.CurrentStage.id;
        battle.Place("enemy_melee", 1, 0);
        // Moves the battle on to round 2, so finding round 1 afterwards shows that the stage was
        // entered afresh.
        battle.Pass();
        battle.Player.attackable.hp.Value = 1;

        battle.Pass();

        Assert.Equal(GameState.GameOver, battle.Turns.displayGameState.Value);
        battle.WaitForNextScene();
        Assert.Equal((stageId, 1), (StageSetup.CurrentStage.id, battle.Turns.roundIdx.Value));
        Assert.Equal(1, Save.stageResultDataCollection.loseCount[stageId]);
    }

    [Fact]
    public void The_first_stage_played_well_leads_to_the_second_which_a_fallen_frog_must_play_again()
    {
        using var battle = new TestBattle();
        battle.InstallAssetPack();
        var first = battle.Tables.stageConfig.Single(stage => stage.order == 1);
        var second = StageManager.Instance.GetNextStage(first)!;

        // The fixed seed repeats the same game on each run. The second stage is reached only by
        // winning this one.
        Assert.True(Playthrough.Of(battle, first.id, seed: 0, (game, seed) => new CarefulPlayer(game, seed)).IsWon);
        battle.WaitForNextScene();
        Assert.Same(second, StageSetup.CurrentStage);

        battle.Player.attackable.hp.Value = 1;
        // How soon an enemy reaches the frog depends on the stage, so rounds are passed until the
        // battle ends. The limit stops the loop if nothing ever strikes.
        for (var round = 0; round < Playthrough.RoundLimit && !battle.Turns.gameEnded; round++)
        {
            battle.Pass();
        }

        Assert.Equal(GameState.GameOver, battle.State);
        battle.WaitForNextScene();
        Assert.Equal((second, GameState.WaitingForPlayerAction), (StageSetup.CurrentStage, battle.State));
    }

    [Fact]
    public void Winning_the_last_stage_clears_the_enemies_shows_the_survey_once_and_leads_to_the_menu()
    {
        using var battle = new TestBattle();
        battle.Start(
            new StageConfig { winningConditionId = battle.AddCondition(new() { type = GameStateConditionType.Round, target = 2 }) });
        // Gives the victory an enemy to clear; without it the empty list below would prove
        // nothing.
        battle.Place(Dummy, 3, 0);

        battle.Pass();
        // The pass has already set off the end sequence. Running it once more by hand must not add
        // a second sound or survey.
        battle.Run(battle.Turns.HandleGameOverOrVictory());

        Assert.Empty(battle.Entities.enemies);
        Assert.Equal(["sound", "survey"], battle.Display.Shown);
        Assert.True(Save.gameOptionData.isCompleteBeta);
        battle.WaitForNextScene();
        Assert.Equal("MenuScene", Scenes.Active.Name);
    }

    [Theory]
    [InlineData(true, "StageScene")]
    [InlineData(false, "MenuScene")]
    public void Leaving_by_the_pause_panel_is_a_loss_without_an_end_sequence(bool restart, string nextScene)
    {
        using var battle = OnEmptyBoard();
        var stageId = StageSetup.CurrentStage.id;
        Action leave = restart ? battle.Display.PauseAndRestart : battle.Display.PauseAndExitToMenu;

        leave();
        battle.WaitForNextScene();

        Assert.Equal(nextScene, Scenes.Active.Name);
        Assert.Equal(1, Save.stageResultDataCollection.loseCount[stageId]);
        // An end sequence would leave entries here, as the sound does after a victory.
        Assert.Empty(battle.Display.Shown);
    }
}
