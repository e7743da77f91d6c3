/// <summary>
/// Checks how a localized label combines its key, language, parameters and font size, using a label
/// of size 30 from Spawn. The language belongs to the shared LocalizationManager, and labels are
/// expected to react to SetLanguage without a frame passing.
/// </summary>
public class LocalizeTextTests
{
    [Fact]
    public void A_label_follows_the_language_with_its_parameters_and_catches_up_when_enabled_again()
    {
        using var screen = new ScreenFixture();
        var label = Spawn(screen, "mins_format");
        object[] minutes = [5];
        label.SetParameters(minutes);

        LocalizationManager.Instance.SetLanguage("es");
        minutes[0] = 7;
        // Handing over the same array again does not refresh the text, so 5 stays; the new 7 shows
        // at the next refresh, when the label is enabled.
        label.SetParameters(minutes);
        Assert.Equal("5 minutos", label.Value);

        label.Enabled = false;
        LocalizationManager.Instance.SetLanguage("en");
        Assert.Equal("5 minutos", label.Value);
        label.Enabled = true;
        Assert.Equal("7 minutes", label.Value);
    }

    [Fact]
    public void Parameters_win_over_the_processing_function_and_a_bad_format_is_shown_as_it_stands()
    {
        using var screen = new ScreenFixture();
        screen.Host.ExpectError("Format Exception: Key: {1} localized: {1}");
        var label = Spawn(screen, "mins_format");

        // The verbatim string holds a backslash and an n, which the label turns into a real line
        // break.
        label.SetProcessTextFunction(text => text + @"\nleft");
        Assert.Equal("{0} minutes\nleft", label.Value);
        label.SetParameters(3);
        Assert.Equal("3 minutes", label.Value);
        // One parameter is set, so index 1 cannot be formatted; the error is logged and the raw
        // text remains.
        label.Value = "{1}";
        Assert.Equal("{1}", label.Value);
    }

    [Fact]
    public void A_size_multiplier_never_compounds_not_even_in_a_copy()
    {
        using var screen = new ScreenFixture();
        var manager = LocalizationManager.Instance;
        var label = Spawn(screen, "btn_ok");
        manager.GetLanguageSettings(1)!.fontSizeMultiplier = 0.5f;

        manager.SetLanguage("es");
        // Copied while the label stands at 30 × 0.5 = 15. A copy that took 15 as its base would
        // show 7.5 here and 15 in English.
        var copy = label.SceneObject.Instantiate().GetComponent<Text>()!;
        Assert.Equal((15, 15), (label.FontSize, copy.FontSize));

        manager.SetLanguage("en");
        Assert.Equal((30, 30), (label.FontSize, copy.FontSize));
    }

    private static Text Spawn(ScreenFixture screen, string key) =>
        screen.Host.Spawn($$"""{ "rect": {}, "LocalizeText": { "key": "{{key}}", "fontSize": 30 } }""").GetComponent<Text>()!;
}
