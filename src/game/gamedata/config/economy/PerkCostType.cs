/// <summary>The price curve of a perk upgrade.</summary>
public enum PerkCostType
{
    Normal = 0,
    Premium = 1,
}
