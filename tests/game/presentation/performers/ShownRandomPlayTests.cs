/// <summary>
/// Lets a seeded random player act in battles with real views, and checks before each move that
/// views and model agree and after it that no unexpected errors or warnings were logged. Both tests
/// share Play, which ends at the move limit or with the game.
/// </summary>
public class ShownRandomPlayTests
{
    private const int MaxMoves = 25;

    [Theory]
    [InlineData(1, 11)]
    [InlineData(2, 10)]
    [InlineData(2, 21)]
    [InlineData(4, 5)]
    [InlineData(4, 23)]
    [InlineData(4, 35)]
    public void Views_keep_up_with_random_play_among_every_kind_of_piece_item_and_ability(int speed, int seed)
    {
        using var battle = Staging.Prepare(seed);
        RandomPlayTests.EnterMelee(battle, seed);
        Play(battle, seed, speed, MaxMoves);
    }

    [Fact]
    public void Every_shipped_stage_is_shown_and_can_be_left_in_the_middle_of_a_round()
    {
        using var battle = Staging.Prepare();
        foreach (var stage in battle.Tables.stageConfig.Where(stage => stage.order > 0))
        {
            battle.Enter(stage.id);
            Play(battle, stage.order, speed: 4, maxMoves: 2);
            if (!battle.Turns.gameEnded)
            {
                // The round is left unfinished after as many frames as the stage's order, so the
                // next Enter interrupts rounds at different points.
                battle.Turns.StartExecuteTurn([]).Forget();
                battle.Host.Step(stage.order);
            }
        }
    }

    private static void Play(TestBattle battle, int seed, int speed, int maxMoves)
    {
        var player = new RandomPlayer(battle, seed);
        Time.Scale = speed;
        for (var move = 1; move <= maxMoves && !battle.Turns.gameEnded; move++)
        {
            battle.AssertViewsMatchModel();
            // Every fourth move tries an item; if none can be used, a round is played instead.
            if (move % 4 != 0 || !player.TryUseItem())
            {
                player.PlayRound();
            }

            Assert.Empty(battle.Host.UnexpectedErrors);
            Assert.DoesNotContain(battle.Host.Log, entry => entry.Level == LogLevel.Warning);
        }
    }
}
