/// <summary>The social service of a device that has none: it never becomes initialised and drops what it is given.</summary>
public sealed class AbsentSocialService : ISocialService
{
    public bool IsInitialized => false;

    public void Initialize(Action completed, Action<bool> gameShownChanged) => completed();

    public void ActivateApp() { }

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters) { }

    public void LogPurchase(float revenue, string currencyCode, IReadOnlyDictionary<string, object> parameters) { }
}
