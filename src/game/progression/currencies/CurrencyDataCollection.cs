public class CurrencyDataCollection
{
    /// <summary>Balances by currency key, in the order in which the keys were first used.</summary>
    public Dictionary<string, GenericReactiveProperty<BigInteger>> currency = [];
}
