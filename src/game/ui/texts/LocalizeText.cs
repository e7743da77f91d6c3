using System.Diagnostics.CodeAnalysis;

/// <summary>A label that is given a key, shows its translation and follows changes of language while it is enabled.</summary>
public class LocalizeText : Text, ILocalizedText
{
    public string key = "";

    private object[]? parameters;
    private Func<string, string>? processTextFunc;
    private IFormatProvider? formatProvider;

    /// <summary>Serialised, so that the copy of a scaled label does not scale its size again.</summary>
    [Serialized] private int _initFontSize = -1;

    /// <summary>The font size before any language's multiplier.</summary>
    public int initFontSize => _initFontSize < 0 ? _initFontSize = FontSize : _initFontSize;

    /// <summary>Reads the text on display, and takes a key. What is no key is shown as it stands.</summary>
    [AllowNull]
    public override string Value
    {
        set
        {
            key = value ?? "";
            if (key.Length == 0)
                base.Value = "";
            else
                OnLocalize();
        }
    }

    public void SetParameters(params object[] parameters)
    {
        if (parameters == this.parameters)
            return;

        this.parameters = parameters;
        Value = key;
    }

    public void SetFormatProvider(IFormatProvider? formatProvider) => this.formatProvider = formatProvider;

    public void SetProcessTextFunction(Func<string, string>? processTextFunc)
    {
        this.processTextFunc = processTextFunc;
        Value = key;
    }

    /// <summary>Gives another label this one's parameters and processing function.</summary>
    public void Copy(LocalizeText localizeText)
    {
        if (parameters is not null)
            localizeText.SetParameters(parameters);
        if (processTextFunc is not null)
            localizeText.SetProcessTextFunction(processTextFunc);
    }

    public void OnLocalize()
    {
        if (string.IsNullOrEmpty(key))
            return;

        var translation = LocalizationManager.Localize(key);
        base.Value = translation.Length == 0 ? key : ProcessTextFormat(translation);
        ApplyLanguageFont();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnLocalize();
        LocalizationManager.Instance.onLocalize += OnLocalize;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LocalizationManager.Instance.onLocalize -= OnLocalize;
    }

    private string ProcessTextFormat(string translation)
    {
        var processed = parameters is null ? processTextFunc?.Invoke(translation) ?? translation : Format(translation, parameters);
        return processed.Replace("\\n", "\n", StringComparison.Ordinal);
    }

    private string Format(string translation, object[] arguments)
    {
        try
        {
            return string.Format(formatProvider, translation, arguments);
        }
        catch (FormatException)
        {
            Log.Error("Format Exception: Key: " + key + " localized: " + translation);
            return translation;
        }
    }

    private void ApplyLanguageFont()
    {
        var manager = LocalizationManager.Instance;
        if (manager.GetLanguageSettings(manager.currentLanguageIndex) is not { } language)
            return;

        Font = manager.GetLocalFont(manager.currentLanguageIndex, FontStyle) ?? Font;
        if (FontStyle == FontStyle.Bold && language.frontControlBold)
            FontStyle = FontStyle.Normal;
        if (!BestFit)
            FontSize = (int)(language.fontSizeMultiplier * initFontSize);
    }
}
