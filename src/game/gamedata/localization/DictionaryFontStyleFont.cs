/// <summary>The font to use for each style.</summary>
[Serializable]
public class DictionaryFontStyleFont : SerializableDictionary<FontStyle, Font>;
