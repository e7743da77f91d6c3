using System.ComponentModel;
using System.Diagnostics;

namespace Overleap.Desktop;

/// <summary>Hands a web page to the player's own browser.</summary>
internal sealed class BrowserPageOpener : IPageOpener
{
    /// <summary>The system's program for opening addresses. It is started directly, so that no shell reads the address.</summary>
    private static readonly string[] Launcher =
        OperatingSystem.IsWindows() ? [Path.Combine(Environment.SystemDirectory, "rundll32.exe"), "url.dll,FileProtocolHandler"]
        : OperatingSystem.IsMacOS() ? ["open"]
        : ["xdg-open"];

    public void Open(string url)
    {
        // The launcher would just as gladly run a program.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"\"{url}\" is no web page.");
            return;
        }

        try
        {
            Process.Start(Launcher[0], [.. Launcher[1..], page.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser opened {url}: {exception.Message}");
        }
    }
}
