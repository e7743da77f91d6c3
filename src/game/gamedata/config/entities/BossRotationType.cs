/// <summary>Whether each part of a boss turns to face the part before it.</summary>
public enum BossRotationType
{
    None = 0,
    PreviousPart = 1,
}
