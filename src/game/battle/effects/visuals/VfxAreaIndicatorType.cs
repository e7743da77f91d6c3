/// <summary>The order in which the cells of an area light up.</summary>
public enum VfxAreaIndicatorType
{
    None = 0,
    SameTime = 1,
    InsideOut = 100,
    OutsideIn = 101,
    CloseCircleOutsideIn = 102,
}
