/*
 * Checks how the localization manager chooses a language, looks up texts and words a time span.
 * Each language gets a sheet whose text for the key "code" is the language code itself, so a
 * lookup shows which language answered. The settings and sheets have to be added before the first
 * lookup, since that lookup picks the language. Texts come from built-in assets and from bundles,
 * and the built-in ones win.
 */
using Newtonsoft.Json;

public class LocalizationTests
{
    private static LocalizationManager Texts => LocalizationManager.Instance;

    /// <summary>
    /// A region is dropped, so "ja-JP" finds "ja", and case is ignored. Chinese without an exact
    /// match goes to "zh-hans", even for "zh-TW" with "zh-hant" listed. French is not listed and
    /// falls to the first language, here "es".
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "ja")]
    [InlineData("zh-HANT", "zh-hant")]
    [InlineData("zh", "zh-hans")]
    [InlineData("zh-TW", "zh-hans")]
    [InlineData("fr-FR", "es")]
    public void The_first_lookup_takes_the_language_nearest_the_locale_or_else_the_first_one(string locale, string expected)
    {
        using var host = Speaking("es", "en", "ja", "zh-hans", "zh-hant");
        // Has to be set before the first lookup, which reads the locale.
        PlatformServices.Locale = new FixedLocale(locale);

        Assert.Equal(expected, LocalizationManager.Localize("code"));
        Assert.Equal(expected, Texts.LanguageSettings!.languageCode);
    }

    [Fact]
    public void A_sole_language_that_is_not_the_default_is_loaded_by_the_second_lookup()
    {
        using var host = Speaking("ja");

        // The first lookup gives back the key, the second the text, so the order of the two calls
        // matters here.
        Assert.Equal(("code", "ja"), (Texts.Get("code"), Texts.Get("code")));
    }

    [Fact]
    public void Only_a_listed_language_is_switched_to_and_announced()
    {
        using var host = Speaking("en", "es");
        var heard = new List<string>();
        // Looks the text up inside the event, which proves that the new language is in place
        // before it is announced.
        Texts.onLocalize += () => heard.Add(Texts.Get("code"));

        Texts.SetLanguage(1);
        Texts.SetLanguage("fr");
        // Two languages have the indexes 0 and 1, so 2 and -1 are out of range. Like the unlisted
        // "fr", they change nothing and raise no event.
        Texts.SetLanguage(2);
        Texts.SetLanguage(-1);
        Texts.SetLanguage("en");

        Assert.Equal(["es", "en"], heard);
    }

    [Fact]
    public void A_built_in_text_beats_a_bundled_one_and_a_missing_key_stands_for_itself()
    {
        using var host = Speaking("en");
        host.ExpectError("Duplicate localization key: code");
        // Three keys with two values leave "unpaired" without a text, so it counts as missing.
        var sheet = Sheet(["code", "greet", "unpaired"], ["bundled", "Hello,|{0}"]);
        new BundleFolder().Add("localization/en", [new("Localization/en/extra", DataObject.Kind, sheet)]);
        host.Run(AssetBundleManager.Instance.Initialize());

        // The symbol "|" becomes a line break. The argument "code" is itself looked up, and gives
        // the built-in "en" and not "bundled".
        Assert.Equal("Hello,\nen", LocalizationManager.Localize("greet", "code"));
        Assert.Equal("unpaired", Texts.Get("unpaired"));
        Assert.Equal((true, false), (Texts.ContainsKey("greet"), Texts.ContainsKey("unpaired")));
        Assert.Equal(2, Texts.GetSubDictionary("extra")!.Count);
    }

    [Fact]
    public void Without_settings_every_text_is_empty()
    {
        using var host = new HeadlessHost();
        host.ExpectError("No localization data present");

        // With no settings a lookup gives an empty text, whereas a missing key in a loaded
        // language gives the key.
        Assert.Equal(("", false), (Texts.Get("code"), Texts.ContainsKey("code")));
    }

    /// <summary>
    /// Smaller units are mostly dropped: 1 day 23 hours gives one day. A countdown from an hour up
    /// adds minutes if there are any, and below a minute shows a clock such as 00:45. An exact hour
    /// uses "one_hour", but 01:00:30 uses "hours_format".
    /// </summary>
    [Theory]
    [InlineData("1.23:00:00", true, "day_format 1")]
    [InlineData("01:00:00", true, "one_hour 1")]
    [InlineData("01:00:30", true, "hours_format 1")]
    [InlineData("01:30:00", true, "one_hour 1 mins_format 30")]
    [InlineData("02:01:00", true, "hours_format 2 one_min 1")]
    [InlineData("00:00:45", true, "00:45")]
    [InlineData("00:02:00", false, "mins_format 2")]
    [InlineData("00:01:30", false, "one_min 1")]
    [InlineData("00:00:45", false, "seconds_format 45")]
    public void A_time_span_is_put_in_words_by_its_largest_unit(string span, bool countdown, string expected)
    {
        using var host = Speaking("en");
        string[] keys = ["day_format", "one_hour", "hours_format", "one_min", "mins_format", "seconds_format"];
        // Each text is its own key and a placeholder, so the result spells out which key was used
        // with which number.
        host.AddAsset("Localization/en/time.data", Sheet(keys, Array.ConvertAll(keys, key => key + " {0}")));

        Assert.Equal(expected, LocalizationManager.LocalizeTimeSpan(TimeSpan.Parse(span), countdown));
    }

    /// <summary>
    /// The serialized object loses its opening brace, so its members join the object begun here,
    /// and its own closing brace ends the text.
    /// </summary>
    private static string Sheet(string[] keys, string[] values) =>
        $$"""{ "$type": "LocalizationAsset", {{JsonConvert.SerializeObject(new { keys, values })[1..]}}""";

    /// <summary>Each language has one text, "code", which is its own code.</summary>
    private static HeadlessHost Speaking(params string[] codes)
    {
        var host = new HeadlessHost();
        var languages = JsonConvert.SerializeObject(codes.Select(languageCode => new { languageCode }));
        host.AddAsset("LocalizationSettings.data", $$"""
            { "$type": "LocalizationSettings", "languages": {{languages}}, "replaceNewlineSymbol": true, "newlineSymbol": "|" }
            """);
        foreach (var code in codes)
            host.AddAsset($"Localization/{code}/common.data", Sheet(["code"], [code]));
        return host;
    }
}
