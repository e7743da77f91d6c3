/// <summary>How one battle went for a bot.</summary>
/// <param name="IsStuck">The battle had no end after <see cref="RoundLimit"/> rounds.</param>
/// <param name="LongChainRounds">The rounds that began with a chain of <see cref="LongChain"/> or more jumps on offer.</param>
/// <param name="Health">The share of its hit points that the frog had left.</param>
public sealed record Playthrough(bool IsWon, bool IsStuck, int Rounds, int LongChainRounds, int Level, float Health)
{
    public const int RoundLimit = 200;
    public const int LongChain = 3;

    /// <summary>Plays a stage from its start to its end. The seed decides the battle, whatever was played before.</summary>
    public static Playthrough Of(HeadlessBattle battle, string stageId, int seed, Func<HeadlessBattle, int, IPlayer> createPlayer)
    {
        battle.Seed(seed);
        battle.Enter(stageId);
        var player = createPlayer(battle, seed);
        var (rounds, longChainRounds) = (0, 0);
        for (; rounds < RoundLimit && !battle.Turns.gameEnded; rounds++)
        {
            longChainRounds += PlannedPath.AllFor(battle.Player).Any(path => path.Jumps >= LongChain) ? 1 : 0;
            player.PlayRound();
        }

        var health = battle.Entities.playerEntity?.attackable.hpPercentage ?? 0;
        return new(battle.State == GameState.Victory, !battle.Turns.gameEnded, rounds, longChainRounds, battle.Stats.level.Value, health);
    }
}
