using System.ComponentModel;
using System.Diagnostics;

namespace Overleap.Desktop;

/// <summary>Hands a web page to the player's own browser.</summary>
internal sealed class BrowserPageOpener : IPageOpener
{
    public void Open(string url)
    {
        // The shell would just as gladly run a program.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{url}\" is no web page.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser opened {url}: {exception.Message}");
        }
    }
}
