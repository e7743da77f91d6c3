/// <summary>Tells the language and region that the player has set on the device.</summary>
public interface ILocaleService
{
    /// <summary>A locale name such as "en" or "es-MX".</summary>
    string CurrentLocale { get; }
}

/// <summary>Answers with one locale whatever the device says.</summary>
public sealed record FixedLocale(string CurrentLocale) : ILocaleService;
