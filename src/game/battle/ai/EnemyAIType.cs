/// <summary>How cunning an enemy is.</summary>
public enum EnemyAIType
{
    Default = 0,

    /// <summary>Attacks in the same step in which it walks into range.</summary>
    Smart = 1,
}
