/// <summary>Whether one opening of a gacha may draw the same outcome twice.</summary>
public enum OutcomeCondition
{
    None = 0,
    Distinct = 1,
}
