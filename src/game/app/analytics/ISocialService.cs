/// <summary>The social service, which takes app events once it is initialised.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <param name="completed">Called when the attempt is over, whether or not it succeeded.</param>
    /// <param name="gameShownChanged">Called when the service covers or uncovers the game.</param>
    void Initialize(Action completed, Action<bool> gameShownChanged);

    void ActivateApp();
    void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters);
    void LogPurchase(float revenue, string currencyCode, IReadOnlyDictionary<string, object> parameters);
}
