/// <summary>Whether a configured value stands for itself or for a share of a reference value.</summary>
public enum ValueScaleType
{
    Const = 0,
    Percentage = 1,
}
