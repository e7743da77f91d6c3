public static class TimeSpanExtensions
{
    /// <summary>The span as in "1.02:03:04", or the empty text when no time is left.</summary>
    public static string ToShortString(this TimeSpan span) => span > TimeSpan.Zero ? span.ToString("c") : "";
}
