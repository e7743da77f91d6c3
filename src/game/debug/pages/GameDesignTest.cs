/// <summary>Changes the tuning values of <see cref="GameMechanics"/>.</summary>
public class GameDesignTest : DebugTestButtonGroup
{
    private const int MaxSpawnIncrement = 10;

    /// <summary>
    /// The button keeps this same wrapper, so writing to its value changes the label in place.
    /// Until the first press the label shows no number.
    /// </summary>
    private readonly StringWrapper spawnLabel = "SpawnInc";

    public override string submenuTag => "Design";

    private static GameMechanics Mechanics => GameMechanics.Instance;

    public override void Init()
    {
        AddDebugButton(() => Mechanics.enemyAiRandomMove = !Mechanics.enemyAiRandomMove, "EnemyRandomMove");
        AddDebugButton(CycleSpawnIncrement, spawnLabel);
    }

    private void CycleSpawnIncrement()
    {
        // Counts up before comparing: 9 becomes 10 and stays, while 10 becomes 11 and wraps to 1.
        if (++Mechanics.enemySpawnCountIncrementEveryXRound > MaxSpawnIncrement)
            Mechanics.enemySpawnCountIncrementEveryXRound = 1;
        spawnLabel.value = $"SpawnInc {Mechanics.enemySpawnCountIncrementEveryXRound}";
    }
}
