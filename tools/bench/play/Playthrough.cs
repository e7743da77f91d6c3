/// <summary>How one battle went for a bot.</summary>
/// <param name="IsStuck">The bot did not end it in <see cref="RoundLimit"/> rounds, nor could careful play from there.</param>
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
        var (isWon, level) = (battle.State == GameState.Victory, battle.Stats.level.Value);
        return new(isWon, !CanBeFinished(battle, seed), rounds, longChainRounds, level, health);
    }

    /// <summary>Tells a battle that has no way out from a bot that only failed to find it.</summary>
    private static bool CanBeFinished(HeadlessBattle battle, int seed)
    {
        var rescuer = new CarefulPlayer(battle, seed);
        for (var round = 0; round < RoundLimit && !battle.Turns.gameEnded; round++)
        {
            rescuer.PlayRound();
        }

        return battle.Turns.gameEnded;
    }
}
