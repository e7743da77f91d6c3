/*
 * Turns files of translated texts into one LocalizationAsset per file and language. Run takes the
 * language codes from the localization settings, which must therefore load before it starts, then
 * checks each text and adds the sheets. A text must state a non-empty string for every configured
 * language, with the same placeholders as the first language.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Overleap.Content;

/// <summary>Splits each file of texts into one sheet for each language.</summary>
public sealed partial class TextStep : IContentStep
{
    /// <summary>The files in this sub-folder ship in the languages' bundles; the others are built in.</summary>
    public const string BundledFolder = "bundled";

    private const string Folder = "texts";

    public static string[] Languages() =>
        Resources.Load<LocalizationSettings>(LocalizationManager.SettingsPath) is { languages.Count: > 0 } settings
            ? [.. settings.languages.Select(language => language.languageCode)]
            : throw new ContentException($"data/{LocalizationManager.SettingsPath}.json: at least one language is needed");

    public void Run(ContentBuild build)
    {
        var languages = Languages();
        // Shared by all files, because a key must be unique across the whole folder; the first
        // file to claim a key stays recorded for the message.
        var homes = new Dictionary<string, string>();
        build.ForEach(build.Files(Folder), file =>
        {
            var texts = file.ReadJson().ExpectObject().Properties().ToArray();
            build.ForEach(texts, text =>
            {
                if (!homes.TryAdd(text.Name, file.FullPath))
                    throw text.Error($"the key is already defined by {homes[text.Name]}");
                CheckTranslations(text.Value.ExpectObject(), languages);
            });

            foreach (var language in languages)
            {
                // Keys and values pair up by position, both following the order of texts. A value
                // that is not an object gives null here instead of throwing.
                var values = texts.Select(text => (text.Value as JObject)?[language]);
                var fields = new { keys = texts.Select(text => text.Name), values };
                var path = $"{LocalizationManager.SheetFolder}{language}/{file.AssetPath}";
                build.Add(DataEntry.Create(path, nameof(LocalizationAsset), fields, file.FullPath));
            }
        });
    }

    private static void CheckTranslations(JObject translations, string[] languages)
    {
        if (translations.Properties().FirstOrDefault(translation => !languages.Contains(translation.Name)) is { } unknown)
            throw unknown.Error($"a language is one of {string.Join(", ", languages)}");

        foreach (var language in languages)
        {
            if (translations[language] is not JValue { Value: string { Length: > 0 } } text)
                throw translations.Error($"{language}: the text is missing");
            // Sets ignore order and repeats: "{1}: {0}" matches "{0} {1}", but "{0}" alone does
            // not. The first language has already passed the check above, so its text exists.
            if (!PlaceholdersOf(text).SetEquals(PlaceholdersOf(translations[languages[0]]!)))
                throw text.Error($"its placeholders differ from those of \"{languages[0]}\"");
        }
    }

    private static HashSet<string> PlaceholdersOf(JToken text) => [.. Placeholder().Matches(text.ToString()).Select(match => match.Value)];

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();
}
