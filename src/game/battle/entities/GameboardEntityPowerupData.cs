/// <summary>What is left to collect from a power-up.</summary>
public class GameboardEntityPowerupData
{
    public int useCount;

    /// <summary>The amount that a coin credits.</summary>
    public int value;
}
