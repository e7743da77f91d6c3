/*
 * Sends events, purchases and failed purchases to two services. The public log methods only queue
 * a job; on the dispatcher the matching private method checks the privacy choice and then calls
 * each service through EventAnalytics and Social, which give null for a service that is switched
 * off, so that its call is skipped. Both the privacy choice and the filter are therefore judged
 * when the job runs, not when the event is logged. SetCustomerID and SetLogEventFilter act at once
 * on the caller's thread.
 */
using System.Globalization;

namespace Pemberlux.Halvex;

/// <summary>Passes events from any thread to the event-analytics and social services, as far as the player allows.</summary>
public class AnalyticsAPI
{
    private const string LOG_TAG = "[Halvex][AnalyticsAPI]";
    private const string FraudEvent = "revenue_fraud";

    private static AnalyticsAPI? _instance;

    /// <summary>
    /// All is -1, which has every bit set, so nothing is filtered at first. A reset drops the
    /// instance and with it any filter that was set.
    /// </summary>
    private int logEventFilterBits = (int)AnalyticsProviders.All;

    static AnalyticsAPI() => StaticState.OnReset(() => _instance = null);

    private static AnalyticsAPI instance => _instance ??= new AnalyticsAPI();

    /// <summary>The event-analytics service, unless it is filtered out.</summary>
    private IEventAnalytics? EventAnalytics => Allows(AnalyticsProviders.EventAnalytics) ? PlatformServices.EventAnalytics : null;

    /// <summary>The social service, unless it is filtered out or not initialised.</summary>
    private ISocialService? Social =>
        Allows(AnalyticsProviders.Social) && PlatformServices.Social.IsInitialized ? PlatformServices.Social : null;

    public static void LogEvent(string eventName) => Queue("Event " + eventName, () => instance.logEvent(eventName));

    /// <summary>
    /// The dictionary is read only when the job runs, so the caller must not change it after this
    /// call.
    /// </summary>
    public static void LogEvent(string eventName, Dictionary<string, object>? eventParams) =>
        Queue("Event " + eventName, () => instance.logEvent(eventName, eventParams));

    /// <summary>
    /// The revenue is text with a point as decimal sign, such as 4.99. It is parsed inside the job,
    /// so a malformed amount ends up in the log and not at the caller.
    /// </summary>
    public static void LogRevenue(
        string transactionId, string currencyCode, string revenue, string productName, string productId, int quantity) =>
        Queue(
            "RevenueEvent " + productId,
            () => instance.logRevenue(transactionId, currencyCode, revenue, productName, productId, quantity));

    /// <summary>Reports a purchase that failed its validation. The product name is not sent.</summary>
    public static void LogRevenueFraud(string currencyCode, string revenue, string productName, string productId, int quantity) =>
        Queue("RevenueEvent " + productId, () => instance.logRevenueFraud(currencyCode, revenue, productId, quantity));

    public static void SetCustomerID(string cid)
    {
        // When analytics is refused or the service is filtered out, the id is dropped and not kept
        // for later, so it has to be set again once allowed.
        if (!PrivacyAPI.AnalyticsRefused)
            instance.EventAnalytics?.SetUserId(cid);
    }

    /// <param name="bits">A combination of <see cref="AnalyticsProviders"/>.</param>
    public static void SetLogEventFilter(int bits) => instance.logEventFilterBits = bits;

    /// <summary>Guards the worker, since a job that throws would take the rest of the dispatcher's batch with it.</summary>
    private static void Queue(string subject, Action worker) => HalvexDispatcher.RunOnMainThread(() =>
    {
        try
        {
            worker();
        }
        catch (Exception exception)
        {
            Log.Error($"{LOG_TAG} Exception during Analytics Log {subject}");
            Log.Exception(exception);
        }
    });

    /// <summary>
    /// Tests one bit: a filter of 8 gives 8 &amp; 1 = 0 for EventAnalytics, which is off, and 8
    /// &amp; 8 = 8 for Social, which is on.
    /// </summary>
    private bool Allows(AnalyticsProviders provider) => (logEventFilterBits & (int)provider) != 0;

    private void logEvent(string eventName)
    {
        Log.Info($"{LOG_TAG} LogEvent {eventName}");
        if (IsSuppressed("LogEvent", eventName))
            return;

        EventAnalytics?.LogEvent(eventName, null);
        Social?.LogAppEvent(eventName, null);
    }

    private void logEvent(string eventName, Dictionary<string, object>? eventParams)
    {
        if (IsSuppressed("LogEvent", eventName))
            return;

        if (eventParams is not { Count: > 0 })
        {
            // Calls the public overload, so the event goes through the queue once more and its
            // privacy check is repeated there.
            LogEvent(eventName);
            return;
        }

        var listed = string.Concat(eventParams.Select(pair => $"[{pair.Key}:{pair.Value}]"));
        Log.Info($"{LOG_TAG} <color=yellow>LogEvent</color> {eventName} params:{listed}");
        // This service gets only the values that ToTexts can turn into text, while the social
        // service gets the dictionary unchanged.
        EventAnalytics?.LogEvent(eventName, ToTexts(eventParams));
        Social?.LogAppEvent(eventName, eventParams);
    }

    private void logRevenue(string transactionId, string currencyCode, string revenue, string productName, string productId, int quantity)
    {
        if (IsSuppressed("LogRevenue", productId))
            return;

        Log.Info($"{LOG_TAG} LogRevenue {productId}");
        // The arguments of a ?. call are evaluated only if the service is there. A malformed
        // amount throws at the first service present, before anything is sent to either, and Queue
        // logs it.
        EventAnalytics?.LogPayment(new AnalyticsPayment(productName, productId, quantity, Parse(revenue), currencyCode, transactionId));
        Social?.LogPurchase((float)Parse(revenue), currencyCode, new Dictionary<string, object>
        {
            ["content_ids"] = productId,
            ["num_items"] = quantity,
        });
    }

    private void logRevenueFraud(string currencyCode, string revenue, string productId, int quantity)
    {
        if (IsSuppressed("LogRevenueFraud", productId))
            return;

        Log.Info($"{LOG_TAG} LogRevenueFraud {productId}");
        // The amount goes out as the text that was given, number or not; a malformed one holds
        // back only the social event further down.
        EventAnalytics?.LogEvent(FraudEvent, new Dictionary<string, string>
        {
            ["currency"] = currencyCode,
            ["amount"] = revenue,
            ["quantity"] = quantity.ToString(),
            ["content_id"] = productId,
        });

        if (Social is not { } social)
            return;

        // The social service is given the amount as text, but only text that is a number.
        Parse(revenue);
        social.LogAppEvent(FraudEvent, new Dictionary<string, object>
        {
            ["currency"] = currencyCode,
            ["amount"] = revenue,
            ["content_ids"] = productId,
            ["num_items"] = quantity,
        });
    }

    /// <summary>
    /// The invariant culture keeps the result independent of the device's language. Signs and
    /// exponents are accepted but no group separators: 4.99 and 1e3 parse, while 1,299.00 throws a
    /// FormatException.
    /// </summary>
    private static double Parse(string revenue) => double.Parse(revenue, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Also logs the suppression; on true the caller must return before it reaches a service.
    /// </summary>
    private static bool IsSuppressed(string operation, string subject)
    {
        if (!PrivacyAPI.AnalyticsRefused)
            return false;

        Log.Info($"{LOG_TAG} {operation} {subject} Suppressed due to privacy settings.");
        return true;
    }

    private static Dictionary<string, string> ToTexts(Dictionary<string, object> eventParams)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (key, value) in eventParams)
        {
            // Other values, such as a bool or null, are left out with a warning, and the event is
            // still sent with the remaining parameters.
            if (value is string or int or long or float or double)
                texts[key] = value.ToString()!;
            else
                Log.Warning($"{LOG_TAG} Unsupported analytics event parameter {key} - {value?.GetType().Name}");
        }

        return texts;
    }
}
