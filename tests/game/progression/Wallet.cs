/// <summary>Short forms for setting up and reading balances.</summary>
internal static class Wallet
{
    public static void Give(string key, BigInteger amount) => CurrencyManager.Instance.AddCurrency(new Currency(key, amount));

    public static BigInteger Balance(string key) => CurrencyManager.Instance.GetCurrency(key).Value;
}
