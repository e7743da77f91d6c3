/// <summary>Whether a weapon reaches every cell in range or only those on a straight line.</summary>
public enum WeaponTargetingAreaType
{
    Radius = 0,
    Axis = 1,
}
