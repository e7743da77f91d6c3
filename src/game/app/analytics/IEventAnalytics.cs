using Pemberlux.Halvex;

/// <summary>The event-analytics service behind <see cref="AnalyticsAPI"/>.</summary>
public interface IEventAnalytics
{
    void Start(string apiKey, bool crashReporting, bool logging, AnalyticsLogLevel logLevel);
    void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters);
    void LogPayment(AnalyticsPayment payment);
    void SetUserId(string userId);

    /// <summary>Shows the player what the service holds about them.</summary>
    void OpenPrivacyDashboard();

    void DeleteUserData();
}

public sealed record AnalyticsPayment(
    string ProductName, string ProductId, int Quantity, double Revenue, string CurrencyCode, string TransactionId);
