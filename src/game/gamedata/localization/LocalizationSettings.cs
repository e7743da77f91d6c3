/// <summary>The languages that the game speaks.</summary>
public class LocalizationSettings : DataObject
{
    /// <summary>In display order; a position in this list is the language index used everywhere.</summary>
    public List<LanguageSettings> languages = [];

    /// <summary>Used when there is only one language, and so no choice to make from the device locale.</summary>
    public string defaultLanguage = "en";

    public bool replaceNewlineSymbol;

    /// <summary>The character that stands for a line break in the sheets.</summary>
    public char newlineSymbol;
}
