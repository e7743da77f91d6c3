/// <summary>What a virtual item grants.</summary>
public enum VirtualItemType
{
    None = 0,
    Currency = 1,
    Gacha = 2,
    Bundle = 3,
    Perk = 4,
}
