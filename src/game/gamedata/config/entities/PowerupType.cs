/// <summary>The kind of a collectible.</summary>
public enum PowerupType
{
    None = 0,
    Potion = 1,
    Bomb = 2,
    Lootbox = 3,
    Coin = 4,
    Teleport = 5,
    ShockWave = 6,
    OneRoundStone = 7,
    MoveStone = 8,
}
