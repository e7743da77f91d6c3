/// <summary>Short forms of the soak run.</summary>
public class SoakTests
{
    [Fact]
    public void A_new_player_gets_through_every_lesson_and_stage_to_the_last_victory()
    {
        const int roundLimit = 2000;
        using var soak = new Soak(seed: 1, distracted: false);
        var save = soak.Stage.Game.Save;

        // Three things end the run: the menu, a first failure, or more than 2000 rounds. The limit
        // keeps a player who is stuck from looping forever; the win counts below then show how far
        // he came.
        soak.RunUntil(() => Scenes.Active.Name == StageManager.MenuSceneName || soak.Failures.Count > 0 || soak.Rounds > roundLimit);

        Assert.Empty(soak.Failures);
        Assert.All(StagePlayer.Campaign, id => Assert.Equal(1, save.stageResultDataCollection.winCount[id]));
        Assert.Equal(["first_leaps", "chains", "level_up", "items"], save.tutorialData.finished);
        Assert.True(save.gameOptionData.isCompleteBeta);
    }

    [Fact]
    public void A_restless_player_meets_no_error_and_no_hang()
    {
        using var soak = new Soak(seed: 2);

        soak.RunUntil(() => soak.Rounds >= 200 || soak.Failures.Count > 0);

        Assert.Empty(soak.Failures);
    }

    [Fact]
    public void The_soak_notices_an_error_and_a_hang_and_plays_on()
    {
        using var soak = new Soak(seed: 1, distracted: false);
        soak.RunUntil(() => soak.Rounds == 1);

        Log.Error("Out of flies");
        // Raising this flag by hand makes the turn loop wait, which the soak has to report as a
        // hang. The logged error comes first, hence false before true in the failures, and the
        // second stage entry shows that play went on.
        soak.Stage.Turns.awaitGoToNextState.Value = true;
        soak.RunUntil(() => soak.StageEntries == 2);

        Assert.Equal([false, true], soak.Failures.Select(failure => failure.IsHang));
    }
}
