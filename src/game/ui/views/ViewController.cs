namespace Pemberlux.UI;

/// <summary>What every screen's controller shares, whatever the type of its view.</summary>
public abstract class ViewController : Controller
{
    /// <summary>Extra state for derived controllers; the framework never reads it.</summary>
    public readonly Dictionary<string, string> Extras = [];

    /// <summary>True after a page was pushed, false after one was popped.</summary>
    public readonly Subject<bool> HistoryChanged = new();

    /// <summary>The open pages, the current one on top.</summary>
    protected readonly Stack<int> history = new();

    public View? genericView { get; protected set; }

    public virtual string DisplayName => GetType().Name;

    public virtual bool CanGoBack => history.Count > 1;

    public virtual int Priority => 0;

    /// <summary>Follows the last call of <see cref="Show"/> at once, ahead of the view's fade.</summary>
    public virtual bool IsShowing { get; set; }

    public abstract void Show(bool show, bool immediate = false);

    /// <summary>Opens a page on top of the history, hiding or only covering the one below.</summary>
    public abstract void GoTo(int index, bool hideLast = true);

    /// <summary>Closes the top page when <see cref="CanGoBack"/>.</summary>
    public abstract void GoBack();

    public virtual void Refresh() { }
}
