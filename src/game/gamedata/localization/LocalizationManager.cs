using System.Diagnostics.CodeAnalysis;
using Pemberlux.Halvex;

/// <summary>Gives the text of a key in the current language, which it chooses at the first lookup.</summary>
public class LocalizationManager : PlainSingleton<LocalizationManager>
{
    public const string SettingsPath = "LocalizationSettings";
    public const string SheetFolder = "Localization/";

    private const string NoDataMessage = "No localization data present";
    private const int NoLanguage = -1;

    private LocalizationSettings? _settings;
    private Dictionary<string, string> languageDictionary = [];
    private Dictionary<string, LocalizationAsset> subDictionaries = [];
    private bool localizationHasBeenSet;

    /// <summary>Raised after every switch of language.</summary>
    public event Action? onLocalize;

    public LocalizationSettings? settings => _settings ??= Resources.Load<LocalizationSettings>(SettingsPath);

    /// <summary>The language codes; null when the settings are missing or name no language.</summary>
    public List<string>? languages { get; private set; }

    public string? defaultLanguage => settings?.defaultLanguage;

    public bool replaceNewlineSymbol => settings?.replaceNewlineSymbol ?? false;

    public char newlineSymbol => settings?.newlineSymbol ?? '\0';

    public string? currentLanguage { get; private set; }

    public int currentLanguageIndex { get; private set; } = NoLanguage;

    public LanguageSettings? LanguageSettings => GetLanguageSettings(currentLanguageIndex);

    public float LineSpacing => GetLineSpacing(currentLanguageIndex);

    public static string Localize(string? key) => Instance.Get(key);

    /// <summary>Formats the text of a key with the texts of other keys.</summary>
    public static string Localize(string key, params string[] parameterKeys)
    {
        object[] parameters = [.. parameterKeys.Select(Instance.Get)];
        return Instance.Format(key, parameters);
    }

    /// <summary>A span in words, by its largest unit; a countdown shows its last hour as minutes and seconds.</summary>
    public static string LocalizeTimeSpan(TimeSpan span, bool countdown = true) => span switch
    {
        { TotalDays: >= 1 } => Instance.Format("day_format", Math.Floor(span.TotalDays)),
        { TotalHours: 1 } => Instance.Format("one_hour", span.TotalHours),
        { TotalHours: > 1, Minutes: 0 } => Instance.Format("hours_format", span.Hours),
        { TotalHours: > 1 } => $"{Instance.Format(span.Hours == 1 ? "one_hour" : "hours_format", span.Hours)} {MinutesOf(span)}",
        _ when countdown => StringFormat.TimeFormatMinSec((float)span.TotalSeconds),
        { Minutes: >= 1 } => MinutesOf(span),
        _ => Instance.Format("seconds_format", span.Seconds),
    };

    /// <summary>The text of a key, or the key itself when the language has none.</summary>
    public string Get(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return key!;

        if (!EnsureLanguage())
        {
            Log.Warning(NoDataMessage);
            return "";
        }

        if (!languageDictionary.TryGetValue(key, out var text))
            return key;

        return replaceNewlineSymbol ? text.Replace(newlineSymbol, '\n') : text;
    }

    public string Format(string key, params object?[] parameters) => string.Format(Get(key), parameters);

    public bool ContainsKey(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return false;

        if (!EnsureLanguage())
        {
            Log.Error(NoDataMessage);
            return false;
        }

        return languageDictionary.ContainsKey(key);
    }

    /// <summary>The sheet of the current language with this name.</summary>
    public LocalizationAsset? GetSubDictionary(string subDictKey) => subDictionaries.GetValueOrDefault(subDictKey);

    public LanguageSettings? GetLanguageSettings(int idx) => settings?.languages.ElementAtOrDefault(idx);

    /// <summary>The language's font for a style, or else its first font.</summary>
    public Font? GetLocalFont(int idx, FontStyle fontStyle)
    {
        var fonts = GetLanguageSettings(idx)?.fontStyleFontLookup;
        return fonts?.GetValueOrDefault(fontStyle) ?? fonts?.Values.FirstOrDefault();
    }

    public float GetLineSpacing(int idx) => (GetLanguageSettings(idx) ?? throw new ArgumentOutOfRangeException(nameof(idx))).lineSpacings;

    /// <summary>Loads the language already chosen, or else the one that suits the device.</summary>
    public void SetDefaultLanguage()
    {
        if (languages is null)
            return;

        if (currentLanguageIndex < 0)
            currentLanguageIndex = languages.Count > 1 ? GetLanguageIndex(languages, ReadLocale()) : languages.IndexOf(defaultLanguage!);

        SetLanguage(currentLanguageIndex);
    }

    public void SetLanguage(int languageIdx)
    {
        if (languages?.ElementAtOrDefault(languageIdx) is { } languageKey)
            SetLanguage(languageKey);
    }

    /// <summary>Merges the language's built-in sheets and then those of its bundle, and switches to it if it is a listed one.</summary>
    public void SetLanguage(string languageKey)
    {
        var texts = new Dictionary<string, string>();
        subDictionaries = [];
        foreach (var sheet in Resources.LoadAll<LocalizationAsset>(SheetFolder + languageKey).Concat(BundleSheets(languageKey)))
            ProcessLocalizationAsset(texts, sheet);

        if (!HasLanguage(languageKey))
            return;

        currentLanguage = languageKey;
        languageDictionary = texts;
        currentLanguageIndex = languages.IndexOf(languageKey);
        localizationHasBeenSet = true;
        Log.Info("OnLocalize");
        onLocalize?.Invoke();
    }

    /// <summary>Rebuilds the bundled sheets of every language; the merged texts stay as they are until the next switch.</summary>
    public void Reload()
    {
        foreach (var sheet in (languages ?? []).SelectMany(BundleSheets))
            sheet.Reload();
    }

    protected override void SingletonInitialize()
    {
        base.SingletonInitialize();
        if (settings is { languages.Count: > 0 })
            languages = settings.languages.ConvertAll(language => language.languageCode);
    }

    private static string MinutesOf(TimeSpan span) => Instance.Format(span.Minutes == 1 ? "one_min" : "mins_format", span.Minutes);

    private static LocalizationAsset[] BundleSheets(string languageKey) =>
        AssetBundleManager.Instance.LoadAllAssets<LocalizationAsset>(SheetFolder + languageKey, unloadAssetBundle: true) ?? [];

    private static string ReadLocale()
    {
        var locale = LocaleAPI.getCurrentLocale().ToLowerInvariant();
        Log.Info("getCurrentLocale:" + locale);
        return locale;
    }

    /// <summary>The code that best fits a locale; one that fits none takes the first language, not the default one.</summary>
    private static int GetLanguageIndex(List<string> codes, string localeStr)
    {
        var index = codes.IndexOf(localeStr);
        if (index < 0)
            index = codes.FindIndex(code => code.Contains(localeStr));

        if (index < 0 && localeStr is [var first, var second, ..] && localeStr.Contains('-'))
            index = codes.FindIndex(code => code.Contains($"{first}{second}"));

        return Math.Max(index, 0);
    }

    [MemberNotNullWhen(true, nameof(languages))]
    private bool HasLanguage(string languageKey) => languages?.Contains(languageKey) == true;

    /// <summary>Chooses a language if none has been loaded yet; false when there are none to choose from.</summary>
    private bool EnsureLanguage()
    {
        if (!localizationHasBeenSet)
            SetDefaultLanguage();

        if (languages is null)
            return false;

        if (currentLanguageIndex == NoLanguage)
        {
            // The default language is not a listed one: the next lookup loads the first instead.
            currentLanguageIndex = 0;
            currentLanguage = languages[0];
        }

        return true;
    }

    /// <summary>Adds a sheet to the merged texts; on a repeated key the earlier text stays.</summary>
    private void ProcessLocalizationAsset(Dictionary<string, string> languageDict, LocalizationAsset localizationAsset)
    {
        localizationAsset.Initialize();
        foreach (var (key, text) in localizationAsset)
        {
            if (!languageDict.TryAdd(key, text))
                Log.Error("Duplicate localization key: " + key);
        }

        subDictionaries.TryAdd(localizationAsset.Name, localizationAsset);
    }
}
