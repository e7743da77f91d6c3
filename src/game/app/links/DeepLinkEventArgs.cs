using System.Net;

namespace Pemberlux.DeepLink;

public class DeepLinkEventArgs(Uri uri) : EventArgs
{
    public string Authority { get; } = uri.Authority;
    public string Path { get; } = Uri.UnescapeDataString(uri.AbsolutePath);

    /// <summary>The decoded query. A repeated name keeps its last value, and a name without "=" has an empty one.</summary>
    public Dictionary<string, string> Queries { get; } = ParseQuery(uri.Query);

    private static Dictionary<string, string> ParseQuery(string query)
    {
        var pairs = new Dictionary<string, string>();
        foreach (var item in query.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = item.Split('=', 2);
            pairs[WebUtility.UrlDecode(parts[0])] = parts.Length == 2 ? WebUtility.UrlDecode(parts[1]) : "";
        }

        return pairs;
    }
}
