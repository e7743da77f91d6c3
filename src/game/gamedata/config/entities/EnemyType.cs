/// <summary>Ordinary enemies wait for room on the board; a boss always comes with its wave.</summary>
public enum EnemyType
{
    Normal = 0,
    Boss = 1,
}
