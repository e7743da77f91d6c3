/// <summary>The button that a battle message carries.</summary>
public enum BattleMessageButtonType
{
    None = 0,
    BeingAttacked = 1,
}
