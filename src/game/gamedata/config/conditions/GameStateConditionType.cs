/// <summary>What a battle condition measures.</summary>
public enum GameStateConditionType
{
    Always = -1,
    Never = 0,
    KillCount = 1,
    Round = 2,
    EntityHp = 3,
    EntityOnDamagedCount = 4,
    DisappearCount = 5,
}
