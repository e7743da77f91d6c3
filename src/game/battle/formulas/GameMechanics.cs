/// <summary>Tuning values that the design debug page shows and changes.</summary>
public class GameMechanics : Singleton<GameMechanics>
{
    public bool enemyAiRandomMove = true;
    public int enemySpawnCountIncrementEveryXRound = 5;
    public int enemyHPIncrementEveryXRound = 1;
    public int enemyHPIncrement = 1;
    public int powerupDropEveryXRound = 2;
    public int maxPowerupCount = 3;
    public int playerBaseHP = 10;
    public int playerLevelHpIncrement = 1;
}
