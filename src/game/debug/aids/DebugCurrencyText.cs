/// <summary>Keeps the label on its object showing one balance.</summary>
public class DebugCurrencyText : Component
{
    public string currencyKey = "";

    private Text text = null!;

    public void OnCurrencyChanged() => text.Value = $"{currencyKey}:{CurrencyManager.Instance.GetCurrency(currencyKey).Value}";

    protected override void OnStart()
    {
        text = GetComponent<Text>()!;
        // The label is fetched first, because the handler writes to it; updates of other
        // currencies are dropped.
        CurrencyManager.Instance.updateCurrencySubject.Where(key => key == currencyKey).Subscribe(_ => OnCurrencyChanged()).AddTo(this);
        // Shows the balance before any update arrives.
        OnCurrencyChanged();
    }
}
