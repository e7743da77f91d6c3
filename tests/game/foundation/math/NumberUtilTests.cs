using System.Globalization;

public class NumberUtilTests
{
    [Theory]
    [InlineData(10, 0.1, 1)]
    [InlineData(10, 0.3, 2)]
    [InlineData(-7, 0.5, -3)]
    [InlineData(7, -1e18, -7_000_000_000_000_000_000)]
    [InlineData(7, 0, 0)]
    [InlineData(7, double.Epsilon, 0)]
    public void Scaling_is_exact_and_truncates_towards_zero(long amount, double factor, long product) =>
        Assert.Equal(product, NumberUtil.Scale(amount, factor));

    [Fact]
    public void Fixed_point_multipliers_truncate_only_at_the_end()
    {
        Assert.Equal(3, NumberUtil.ScaleByPowOf(1, 1.5f, 3));
        Assert.Equal(50, NumberUtil.ToPercentage(NumberUtil.SCALE / 2));
        Assert.Throws<OverflowException>(() => NumberUtil.Scale(1, double.NaN));
    }

    [Theory]
    [InlineData(3, -1, "999")]
    [InlineData(3, 0, "1a")]
    [InlineData(3, 999, "1.99a")]
    [InlineData(4, 2345, "12.3a")]
    [InlineData(15, -1, "999d")]
    [InlineData(78, 0, "1z")]
    [InlineData(81, 0, "1aa")]
    [InlineData(159, 0, "1ba")]
    [InlineData(2109, -1, "999zz")]
    [InlineData(2109, 0, "1+702")]
    public void A_large_amount_shows_three_digits_and_a_suffix(int powerOfTen, int plus, string text)
    {
        var separator = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;
        Assert.Equal(text.Replace(".", separator), (BigInteger.Pow(10, powerOfTen) + plus).ToFriendlyString());
    }
}
