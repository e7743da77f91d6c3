/*
 * Checks the path of analytics events from the game's logging calls to their destinations,
 * including consent, filters, faulty input and value labels. WithAnalytics sets up a host with
 * both integrations, and the local services behind App and Events record what they receive. App
 * analytics get events inside the logging call, whereas the others need host.Step before they can
 * be inspected. Consent is kept in the data folder, so a second host on the same folder sees the
 * earlier answer.
 */
using Pemberlux.Halvex;

public class AnalyticsTests
{
    private static LocalAppAnalytics App => (LocalAppAnalytics)PlatformServices.AppAnalytics;

    private static LocalEventAnalytics Events => (LocalEventAnalytics)PlatformServices.EventAnalytics;

    [Fact]
    public void App_analytics_get_an_event_at_once_without_blanks_and_the_facade_gets_it_an_update_later()
    {
        using var host = WithAnalytics();

        // An event without a name is dropped and shows up in neither list.
        AnalyticsUtils.LogEvent("");
        AnalyticsUtils.LogEvent("Empty map", []);
        AnalyticsUtils.LogEvent("Enter stage", new() { ["stage id"] = "lily pond", ["missing"] = null! });
        // Blanks turn into underscores in names and keys but stay in values, and a null value is
        // sent as empty text.
        Assert.Equal(["Empty_map", "Enter_stage stage_id=lily pond missing="], Describe(App));
        Assert.Empty(Events.Events);

        host.Step(2);
        // This destination keeps the blanks. The event logged with an empty dictionary arrives
        // behind the one that was logged after it.
        Assert.Equal(["Enter stage stage id=lily pond missing=", "Empty map"], Describe(Events));
    }

    [Fact]
    public void Too_many_parameters_are_an_error_but_are_sent_and_the_recorder_stays_bounded()
    {
        using var host = WithAnalytics();
        host.ExpectError("limit of 12 parameters");

        for (var i = 0; i < AnalyticsRecorder.Capacity; i++)
            AnalyticsUtils.LogEvent("Tick");
        // This is one event more than the recorder holds, so a tick has to make way while the
        // newest event stays, with all 13 parameters.
        AnalyticsUtils.LogEvent("Wide", Enumerable.Range(0, 13).ToDictionary(i => $"p{i}", _ => ""));
        host.Step();

        Assert.Equal((AnalyticsRecorder.Capacity, 13), (Events.Events.Count, Events.Events.Last().Parameters.Count));
    }

    [Fact]
    public void A_refusal_is_remembered_and_silences_every_destination()
    {
        using var folder = new DataFolder();
        using (new HeadlessHost(folder.Path))
        {
            var closes = 0;
            // No view is set yet, so the dialog closes without an answer and the consent stays
            // unknown.
            PrivacyAPI.ShowConsentDialog(force: true, () => closes++);
            Assert.Equal(PrivacyAPI.ConsentState.Unknown, PrivacyAPI.GetConsentState("Analytics"));

            ((StoredConsent)PlatformServices.Consent).View = new PlayerWhoRefusesAnalytics();
            PrivacyAPI.ShowConsentDialog(force: false, () => closes++);
            PrivacyAPI.ShowTermsOfServiceDialog(force: false, "terms", "policy", () => closes++);
            // The terms were accepted in the call before, so this one must show nothing and never
            // call back.
            PrivacyAPI.ShowTermsOfServiceDialog(force: false, "terms", "policy", () => Assert.Fail("The terms were accepted."));
            Assert.Equal(3, closes);
        }

        // The first host is disposed by now; the refusal can reach this one only through the
        // folder.
        using var host = WithAnalytics(folder.Path);
        AnalyticsUtils.LogEvent("Plain");
        AnalyticsUtils.LogEvent("Detailed", new() { ["key"] = "value" });
        AnalyticsAPI.LogRevenue("t1", "EUR", "1.5", "Gems", "gems", 1);
        AnalyticsAPI.SetCustomerID("frog");
        host.Step(2);

        // Ads kept its initial setting, so refusing one purpose leaves the others alone. For
        // analytics, neither the start nor the user id may get through.
        Assert.Equal(PrivacyAPI.ConsentState.Yes, PrivacyAPI.GetConsentState("Ads"));
        Assert.Empty(App.Events.Concat(Events.Events));
        Assert.Equal((false, null), (Events.IsStarted, Events.UserId));
    }

    /// <summary>
    /// Three events are logged: a plain one, a revenue and a revenue fraud. A destination gets all
    /// three or none, depending on its flag.
    /// </summary>
    [Theory]
    [InlineData(AnalyticsProviders.All, 3, 3)]
    [InlineData(AnalyticsProviders.EventAnalytics, 3, 0)]
    [InlineData(AnalyticsProviders.Social, 0, 3)]
    [InlineData(AnalyticsProviders.Attribution, 0, 0)]
    public void The_filter_chooses_the_destinations(AnalyticsProviders filter, int toEvents, int toSocial)
    {
        using var host = WithAnalytics();
        var social = new ListeningSocialService();
        PlatformServices.Social = social;

        AnalyticsAPI.SetLogEventFilter((int)filter);
        AnalyticsAPI.LogEvent("Plain");
        AnalyticsAPI.LogRevenue("t1", "EUR", "1.5", "Gems", "gems", 1);
        AnalyticsAPI.LogRevenueFraud("EUR", "1.5", "Gems", "gems", 1);
        host.Step();

        Assert.Equal((toEvents, toSocial), (Events.Events.Count, social.Received));
    }

    [Fact]
    public void A_bad_revenue_or_parameter_costs_no_other_event()
    {
        using var host = WithAnalytics();
        host.ExpectError("Exception during Analytics Log RevenueEvent gems");
        host.ExpectError(nameof(FormatException));

        // "plenty" isn't a number, so this revenue is logged as an error and not sent. The next
        // event still goes out, without its boolean parameter.
        AnalyticsAPI.LogRevenue("t1", "EUR", "plenty", "Gems", "gems", 1);
        AnalyticsAPI.LogEvent("Mixed", new() { ["count"] = 3L, ["flag"] = true });
        host.Step();

        Assert.Equal(["Mixed count=3"], Describe(Events));
    }

    /// <summary>
    /// Limits belong to different buckets in the two methods: 10 opens "10 - 20" in the even split
    /// but closes "0 - 10" in the listed one. There 0 lies below the first bucket and is invalid,
    /// and values above the last limit get "20+".
    /// </summary>
    [Theory]
    [InlineData(0, "0", "Invalid")]
    [InlineData(5, "1 - 10", "0 - 10")]
    [InlineData(10, "10 - 20", "0 - 10")]
    [InlineData(25, "20 - 30", "20+")]
    public void Values_are_labelled_by_their_bucket(float value, string even, string bounded) =>
        Assert.Equal((even, bounded), (AnalyticsUtils.SegmentValueEven(value, 10), AnalyticsUtils.SegmentValue(value, [0, 10, 20])));

    private static IEnumerable<string> Describe(AnalyticsRecorder recorder) =>
        recorder.Events.Select(sent => sent.Name + string.Concat(sent.Parameters.Select(pair => $" {pair.Key}={pair.Value}")));

    /// <summary>
    /// The dispatcher is initialized after the host exists and before the integrations are spawned.
    /// The caller owns the host and must dispose it.
    /// </summary>
    private static HeadlessHost WithAnalytics(string? dataFolder = null)
    {
        var host = new HeadlessHost(dataFolder);
        HalvexDispatcher.Initialize();
        host.Spawn("""{ "AppAnalyticsIntegration": {}, "EventAnalyticsIntegration": { "settings": {} } }""");
        return host;
    }

    private sealed class PlayerWhoRefusesAnalytics : IConsentDialogView
    {
        /// <summary>
        /// Answers inside the call, as if the player had switched off analytics and left the other
        /// toggles as they were.
        /// </summary>
        public void ShowConsent(ConsentDialog dialog, Action<IReadOnlyDictionary<string, bool>> closed) =>
            closed(dialog.Toggles.ToDictionary(toggle => toggle.Key, toggle => toggle.InitiallyOn && toggle.Key != "Analytics"));

        public void ShowTermsOfService(string tosLink, string privacyPolicyLink, Action<bool> closed) => closed(true);
    }

    /// <summary>
    /// Counts plain events and purchases in one number, and reports itself as initialized from the
    /// start.
    /// </summary>
    private sealed class ListeningSocialService : ISocialService
    {
        public int Received { get; private set; }

        public bool IsInitialized => true;

        public void Initialize(Action completed, Action<bool> gameShownChanged) => completed();

        public void ActivateApp() { }

        public void LogAppEvent(string name, IReadOnlyDictionary<string, object>? parameters) => Received++;

        public void LogPurchase(float revenue, string currencyCode, IReadOnlyDictionary<string, object> parameters) => Received++;
    }
}
