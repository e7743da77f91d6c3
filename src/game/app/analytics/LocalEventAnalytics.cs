/*
 * Stands in for a remote event service by keeping what it is given in memory, with a payment
 * flattened into an ordinary event of string parameters.
 */
using System.Globalization;
using Pemberlux.Halvex;

/// <summary>Event analytics that stay on the device.</summary>
public sealed class LocalEventAnalytics : AnalyticsRecorder, IEventAnalytics
{
    public bool IsStarted { get; private set; }
    public string? UserId { get; private set; }

    public void Start(string apiKey, bool crashReporting, bool logging, AnalyticsLogLevel logLevel) => IsStarted = true;

    /// <summary>
    /// The invariant culture keeps numbers alike on every device: a revenue of 4.99 is recorded as
    /// "4.99" even where decimals take a comma.
    /// </summary>
    public void LogPayment(AnalyticsPayment payment) => LogEvent("payment", new Dictionary<string, string>
    {
        ["product_name"] = payment.ProductName,
        ["product_id"] = payment.ProductId,
        ["quantity"] = payment.Quantity.ToString(CultureInfo.InvariantCulture),
        ["revenue"] = payment.Revenue.ToString(CultureInfo.InvariantCulture),
        ["currency"] = payment.CurrencyCode,
        ["transaction_id"] = payment.TransactionId,
    });

    public void SetUserId(string userId) => UserId = userId;

    public void OpenPrivacyDashboard() => Log.Info($"Analytics hold {Events.Count} events, in memory only, until the game closes.");

    /// <summary>
    /// IsStarted keeps its value, so deleting the data does not undo Start.
    /// </summary>
    public void DeleteUserData()
    {
        Clear();
        UserId = null;
    }
}
