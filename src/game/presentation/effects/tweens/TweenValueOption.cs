/// <summary>Whether a tween runs between the configured values, or starts from the present one.</summary>
public enum TweenValueOption
{
    Absolute = 0,
    Relative = 1,
}
