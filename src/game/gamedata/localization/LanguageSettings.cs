/// <summary>How texts are set in one language.</summary>
[Serializable]
public class LanguageSettings
{
    /// <summary>In lower case; names the language's sheet folder and bundle, and is matched against the device locale.</summary>
    public string languageCode = "";

    public DictionaryFontStyleFont fontStyleFontLookup = [];
    public float lineSpacings;
    public float fontSizeMultiplier = 1;

    /// <summary>Bold texts are shown in the normal style, because the language's bold font is heavy enough.</summary>
    public bool frontControlBold;
}
