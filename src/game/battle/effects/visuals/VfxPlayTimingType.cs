/// <summary>Whether a visual plays once or with every action.</summary>
public enum VfxPlayTimingType
{
    Default = 0,
    EveryAction = 1,
}
