/// <summary>Where the visual of an effect plays.</summary>
public enum VfxTargetType
{
    Self = 0,
    IndividualTarget = 1,
    SelfToIndividualTarget = 2,
    ChainLightning = 3,
    FirstTarget = 4,
    RefPosition = 5,
    AffectedPosition = 6,
}
