namespace Pemberlux.Halvex;

public static class LocaleAPI
{
    /// <summary>Asks the device anew on every call.</summary>
    public static string getCurrentLocale() => PlatformServices.Locale.CurrentLocale;
}
