/// <summary>Reads and changes the balances of the save.</summary>
public class CurrencyManager : Singleton<CurrencyManager>
{
    /// <summary>Publishes a currency's key after each addition and subtraction, even one of zero.</summary>
    public readonly Subject<string> updateCurrencySubject = new();

    private Dictionary<string, BigInteger>? records;

    public GenericReactiveProperty<BigInteger> coin => GetCurrency(CurrencyKeys.COIN);

    private static Dictionary<string, GenericReactiveProperty<BigInteger>> currencyDict =>
        GameSaveManager.Instance.gameSave.currencyDataCollection.currency;

    /// <summary>The balance of a key, which is created at zero on first use.</summary>
    public GenericReactiveProperty<BigInteger> GetCurrency(string key) => currencyDict.AddOrGet(key);

    public bool IsCostAffordable(Currency cost) => string.IsNullOrEmpty(cost.type) || GetCurrency(cost.type).Value >= cost.value;

    public bool IsCostAffordable(List<Currency> costList) => costList.TrueForAll(IsCostAffordable);

    /// <summary>Pays without testing, so the balance may fall below zero.</summary>
    public void SubtractCost(Currency cost)
    {
        if (!string.IsNullOrEmpty(cost.type))
            AddCurrency(new Currency(cost.type, -cost.value));
    }

    public void SubtractCost(List<Currency> costList) => costList.ForEach(SubtractCost);

    public void AddCurrency(Currency currency)
    {
        var key = currency.type ?? throw new ArgumentException("A currency needs a key to be added.", nameof(currency));
        GetCurrency(key).Value += currency.value;
        updateCurrencySubject.OnNext(key);
    }

    public void StartRecordCurrency() => records = currencyDict.ToDictionary(pair => pair.Key, pair => pair.Value.Value);

    /// <summary>How the balances that existed at <see cref="StartRecordCurrency"/> have changed since.</summary>
    public Dictionary<string, BigInteger> StopAndGetRecordedCurrency() => (records ?? [])
        .Select(recorded => (recorded.Key, Change: GetCurrency(recorded.Key).Value - recorded.Value))
        .Where(balance => !balance.Change.IsZero)
        .ToDictionary();

    // Every save has a coin balance, and has it first.
    protected override void SingletonInitialize() => _ = coin;
}
