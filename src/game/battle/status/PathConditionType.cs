/// <summary>A feature of the player's path that a status effect waits for.</summary>
public enum PathConditionType
{
    None = 0,
    CrossPath = 1,
}
