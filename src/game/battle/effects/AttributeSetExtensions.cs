/// <summary>Reads the numbers of effects and status effects.</summary>
internal static class AttributeSetExtensions
{
    /// <summary>The current value under a key, whether whole or floating; null when there is no such number.</summary>
    public static double? FindNumber(this AttributeSet attributes, string key) => attributes.GetValueOrDefault(key) switch
    {
        AttrDouble number => number.Value,
        AttrInt number => number.Value,
        _ => null,
    };
}
