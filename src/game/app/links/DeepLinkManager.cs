namespace Pemberlux.DeepLink;

/// <summary>Turns an in-app link into an event that game code can react to.</summary>
public class DeepLinkManager
{
    public event EventHandler<DeepLinkEventArgs>? DeepLinkActivated;

    /// <summary>Opens the link with <paramref name="queries"/> appended to the query that it has.</summary>
    public void Open(string url, IReadOnlyDictionary<string, string>? queries)
    {
        var link = new UriBuilder(url);
        if (queries is { Count: > 0 })
        {
            // Escaped one by one, so that a "&" or "=" inside a value cannot pass for a further pair.
            var pairs = string.Join('&', queries.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}"));
            link.Query = link.Query.Length > 1 ? $"{link.Query}&{pairs}" : pairs;
        }

        DeepLinkActivated?.Invoke(this, new DeepLinkEventArgs(link.Uri));
    }
}
