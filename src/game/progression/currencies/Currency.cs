/// <summary>An amount of one currency: a price or a grant.</summary>
public record struct Currency(string? type, BigInteger value)
{
    public static readonly Currency Free = new(null, 0);

    /// <summary>A cost that cannot be worked out. Its currency is never granted, so it is never affordable.</summary>
    public static readonly Currency Invalid = new("INVALID", 1);

    /// <summary>The currency's key; null only in <see cref="Free"/>.</summary>
    public string? type = type;

    public BigInteger value = value;

    public override readonly string ToString() => $"({type},{value})";
}
