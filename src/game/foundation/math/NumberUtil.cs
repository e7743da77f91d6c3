/// <summary>Exact arithmetic and short texts for the big integers that amounts are kept in.</summary>
public static class NumberUtil
{
    /// <summary>The 1 of a fixed-point number with ten decimal digits.</summary>
    public const long SCALE = 10_000_000_000;

    public static readonly BigInteger SCALEBIGINT = SCALE;

    private const int FractionBits = 52;
    private const int ExponentMask = 0x7FF;
    private const int ExponentBias = 1075;
    private const int Letters = 26;

    /// <summary>The exact product, truncated towards zero.</summary>
    public static BigInteger Scale(this BigInteger a, double d)
    {
        if (!double.IsFinite(d))
            throw new OverflowException("Scalar is NaN or infinite");

        var bits = BitConverter.DoubleToInt64Bits(d);
        var exponentField = (int)(bits >> FractionBits) & ExponentMask;
        var fraction = bits & ((1L << FractionBits) - 1);
        var mantissa = exponentField == 0 ? fraction : fraction | (1L << FractionBits);
        var exponent = Math.Max(exponentField, 1) - ExponentBias;

        var product = a * mantissa * Math.Sign(d);
        var power = BigInteger.One << Math.Abs(exponent);
        return exponent < 0 ? product / power : product * power;
    }

    public static BigInteger Scale(this BigIntegerWrapper a, double d) => Scale(a.Value, d);

    /// <summary>Multiplies <paramref name="pow"/> times by the multiplier, taken to ten decimals, and truncates only once.</summary>
    public static BigInteger ScaleByPowOf(this BigInteger a, float multiplier, int pow) =>
        a * BigInteger.Pow(new BigInteger((double)multiplier * SCALE), pow) / BigInteger.Pow(SCALEBIGINT, pow);

    public static BigInteger ScaleByPowOf(this BigIntegerWrapper a, float multiplier, int pow) =>
        ScaleByPowOf(a.Value, multiplier, pow);

    /// <summary>The whole percentage of a fixed-point fraction.</summary>
    public static BigInteger ToPercentage(this BigInteger a) => a * 100 / SCALE;

    /// <summary>The value of a fixed-point fraction.</summary>
    public static float ToMultiplierValue(this BigInteger a) => (float)((double)a / SCALE);

    public static BigInteger Sum(this IEnumerable<BigInteger> values) => values.Aggregate(BigInteger.Zero, BigInteger.Add);

    public static int GetNumbeOfDigit(this BigInteger a) => BigInteger.Abs(a).ToString().Length;

    public static string ToFriendlyString(this float f) => f.ToString("F2");

    /// <summary>The three leading digits with a letter for each factor of a thousand: 1234 is "1.23a". Never rounds up.</summary>
    public static string ToFriendlyString(this BigInteger a, string? format = null)
    {
        if (a < 1000)
            return a.ToString(format);

        var exponent = a.GetNumbeOfDigit() - 1;
        var leadingDigits = (double)(a / BigInteger.Pow(10, exponent - 2));
        var mantissa = leadingDigits / Math.Pow(10, 2 - exponent % 3);
        return mantissa.ToString(format) + GetSuffix(exponent / 3 - 1);
    }

    public static string ToScientificString(this BigInteger a) => a < 1000 ? a.ToString() : a.ToString("e2");

    /// <summary>Runs from "a" to "z", then from "aa" to "zz", then goes on in numbers.</summary>
    private static string GetSuffix(int index) => index switch
    {
        < Letters => $"{Letter(index)}",
        < Letters + Letters * Letters => $"{Letter(index / Letters - 1)}{Letter(index % Letters)}",
        _ => $"+{index}",
    };

    private static char Letter(int index) => (char)('a' + index);
}
