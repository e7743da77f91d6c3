/// <summary>A text component that shows the translation of a key.</summary>
public interface ILocalizedText
{
    /// <summary>Formats the translation with these arguments; the array it holds already changes nothing.</summary>
    void SetParameters(params object[] parameters);

    /// <summary>Takes effect the next time the text is localised.</summary>
    void SetFormatProvider(IFormatProvider? formatProvider);

    /// <summary>Passes the translation through this function, and shows it again.</summary>
    void SetProcessTextFunction(Func<string, string>? processTextFunc);
}
