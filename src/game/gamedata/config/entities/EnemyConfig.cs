/// <summary>An enemy, or one part of a boss.</summary>
public class EnemyConfig : UnitConfig
{
    public EnemyType enemyType;
    public int hp;
    public int moveTowardPlayerEveryXTurn = 2;
    public int expReward = 1;
    public float spawnWeight = 1;

    /// <summary>The piece left on the enemy's cell when it is removed.</summary>
    public string dropId = "";

    /// <summary>The boss that the enemy is a part of.</summary>
    public string bossId = "";

    public BossConfig? bossConfig => GameConfigManager.Instance.bossConfig[bossId];
}

public class EnemyConfigAsset : DataAsset<EnemyConfig>;
