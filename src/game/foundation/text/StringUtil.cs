/// <summary>
/// Counts line feeds plus one, so an empty text gives 1.
/// </summary>
public static class StringUtil
{
    public static int LineCount(this string text) => 1 + text.AsSpan().Count('\n');
}
