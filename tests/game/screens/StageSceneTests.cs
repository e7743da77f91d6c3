/// <summary>The wiring of the shipped stage scene, whose gaps would otherwise pass in silence.</summary>
public class StageSceneTests
{
    [Fact]
    public void The_scene_takes_every_role_of_the_display_on_each_visit()
    {
        using var stage = StagePlayer.OnEmptyBoard();
        // Compares the interface-typed properties of BattleDisplay with the interfaces of
        // InstantPresenter, so a role added to only one of them fails here.
        var roles = typeof(BattleDisplay).GetProperties().Where(property => property.PropertyType.IsInterface).ToArray();
        Assert.Equal(typeof(InstantPresenter).GetInterfaces().ToHashSet(), [.. roles.Select(role => role.PropertyType)]);
        AssertAllTaken();

        // Entering the same stage again is the second visit, after which the roles must be held by
        // living components once more.
        stage.Enter(StageSetup.CurrentStage.id);
        AssertAllTaken();

        void AssertAllTaken() => Assert.All(roles, role => Assert.True((role.GetValue(null) as Component).IsAlive(), role.Name));
    }

    [Theory]
    [InlineData(GameState.Victory, "battle/victory")]
    [InlineData(GameState.GameOver, "battle/defeat")]
    public void The_end_of_a_battle_is_heard(GameState result, string clip)
    {
        using var stage = StagePlayer.OnEmptyBoard();

        stage.Turns.SetGameState(result);
        // The task is not awaited, because the host has to be run for the shown state to reach the
        // result.
        stage.Turns.HandleGameOverOrVictory().Forget();
        stage.Host.RunUntil(() => stage.Turns.displayGameState.Value == result);

        Assert.True(IsHeard(clip));
    }

    [Fact]
    public void A_wave_is_heard_as_it_arrives()
    {
        using var stage = StagePlayer.OnEmptyBoard(configure: config => config.waveId = "pond_1");
        // Waits until the clip is no longer playing, so that hearing it below can only come from
        // the Spawn call.
        stage.Host.RunUntil(() => !IsHeard("battle/wave"));
        stage.Turns.roundIdx.Value = 3;

        Assert.NotEmpty(StageSpawnManager.Instance.Spawn());
        Assert.True(IsHeard("battle/wave"));
    }

    private static bool IsHeard(string clip) => Voice.Playing.Any(voice => voice.Clip.Path == clip);
}
