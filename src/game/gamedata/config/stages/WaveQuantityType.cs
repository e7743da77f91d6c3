/// <summary>Whether the quantity of an entry of a wave stays or grows.</summary>
public enum WaveQuantityType
{
    Fixed = 0,
    Increment = 1,
}
