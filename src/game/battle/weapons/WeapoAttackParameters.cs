/// <summary>The options of one attack.</summary>
public class WeapoAttackParameters
{
    public bool allowCritical = true;

    /// <summary>The number of jumps in the whole path.</summary>
    public int combo;
}
