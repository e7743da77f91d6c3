/// <summary>Shows a web page outside the game.</summary>
public interface IPageOpener
{
    void Open(string url);
}

/// <summary>Stands in where there is no browser to hand a page to.</summary>
public sealed class LoggingPageOpener : IPageOpener
{
    public void Open(string url) => Log.Info("No browser to open " + url);
}
