/// <summary>Lets screens hand arguments to any text; one that is absent or not localised ignores them.</summary>
public static class LocalizedTextExtensions
{
    public static void SetParameters(this Text? text, params object[] parameters) => Localized(text)?.SetParameters(parameters);

    public static void SetParametersWithFormatProvider(this Text? text, IFormatProvider? formatProvider, params object[] parameters)
    {
        Localized(text)?.SetFormatProvider(formatProvider);
        text.SetParameters(parameters);
    }

    public static void SetProcessTextFunction(this Text? text, Func<string, string>? processTextFunc) =>
        Localized(text)?.SetProcessTextFunction(processTextFunc);

    private static ILocalizedText? Localized(Text? text) => text.OrNone() as ILocalizedText;
}
