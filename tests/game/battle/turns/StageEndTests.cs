using static TestBattle;

public class StageEndTests
{
    private static GameSave Save => GameSaveManager.Instance.gameSave;

    private static string StageAt(TestBattle battle, int order) => battle.Tables.stageConfig.Single(stage => stage.order == order).id;

    [Fact]
    public void Winning_a_shipped_stage_enters_the_next()
    {
        using var battle = new TestBattle();
        battle.InstallAssetPack();
        battle.Enter(StageAt(battle, 1));
        var player = new RandomPlayer(battle, seed: 0);

        for (var round = 0; round < 100 && !battle.Turns.gameEnded; round++)
        {
            player.PlayRound();
        }

        Assert.Equal(GameState.Victory, battle.Turns.displayGameState.Value);
        battle.WaitForNextScene();
        Assert.Equal((StageAt(battle, 2), GameState.WaitingForPlayerAction), (StageSetup.CurrentStage.id, battle.State));
        Assert.Equal(1, Save.stageResultDataCollection.winCount[StageAt(battle, 1)]);
    }

    [Fact]
    public void Losing_a_shipped_stage_enters_it_again()
    {
        using var battle = new TestBattle();
        battle.InstallAssetPack();
        battle.Enter(StageAt(battle, 2));

        for (var round = 0; round < 100 && !battle.Turns.gameEnded; round++)
        {
            battle.Pass();
        }

        Assert.Equal(GameState.GameOver, battle.Turns.displayGameState.Value);
        battle.WaitForNextScene();
        Assert.Equal((StageAt(battle, 2), 1), (StageSetup.CurrentStage.id, battle.Turns.roundIdx.Value));
        Assert.Equal(1, Save.stageResultDataCollection.loseCount[StageAt(battle, 2)]);
    }

    [Fact]
    public void Winning_the_last_stage_clears_the_enemies_shows_the_survey_once_and_leads_to_the_menu()
    {
        using var battle = new TestBattle();
        battle.Start(new StageConfig { winningConditionId = battle.AddCondition(new() { type = GameStateConditionType.Round, target = 2 }) });
        battle.Place(Dummy, 3, 0);

        battle.Pass();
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
        Assert.Empty(battle.Display.Shown);
    }
}
