/// <summary>Clock texts and other formats.</summary>
public static class StringFormat
{
    /// <summary>
    /// Each clock part has at least two digits and grows when needed, so 100 hours print as
    /// "100:00".
    /// </summary>
    public const string TimeFormatHourMinString = "{0:00}:{1:00}";
    public const string TimeFormatMinSecString = "{0:00}:{1:00}";
    public const string TimeFormatHourMinSecString = "{0:00}:{1:00}:{2:00}";

    private const float Minute = 60;
    private const float Hour = 3600;

    /// <summary>
    /// 3725 seconds give "01:02": one whole hour, then the remaining 125 seconds hold two whole
    /// minutes. Hours do not wrap at 24.
    /// </summary>
    public static string TimeFormatHourMin(float seconds) =>
        string.Format(TimeFormatHourMinString, Floor(seconds / Hour), Floor(seconds % Hour / Minute));

    /// <summary>Minutes and seconds; the minutes go beyond 59.</summary>
    public static string TimeFormatMinSec(float seconds) =>
        string.Format(TimeFormatMinSecString, Floor(seconds / Minute), Floor(seconds % Minute));

    public static string TimeFormatHourMinSec(float seconds) =>
        string.Format(TimeFormatHourMinSecString, Floor(seconds / Hour), Floor(seconds % Hour / Minute), Floor(seconds % Minute));

    /// <summary>The filled format, or the empty text when it cannot be filled.</summary>
    public static string SafeFormat(string format, params string[] args)
    {
        try
        {
            return string.Format(format, args);
        }
        catch (Exception error) when (error is FormatException or ArgumentNullException)
        {
            // Reached when the format is null or malformed, or names an argument that was not
            // passed, such as {1} with one argument.
            return "";
        }
    }

    public static string DictionaryPrettyFormat<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> dictionary, string delimiter) =>
        string.Join(delimiter, dictionary.Select(entry => $"{entry.Key}:{entry.Value}"));

    /// <summary>
    /// Drops the fraction, so 59.9 seconds show as 59 and never as 60. Negative values go down:
    /// -0.5 becomes -1.
    /// </summary>
    private static int Floor(float value) => (int)MathF.Floor(value);
}
