namespace Pemberlux.UI.TableView;

/// <summary>A cell of a table view.</summary>
public abstract class TableViewCell : Component
{
    /// <summary>The pool that it returns to when it scrolls out of sight; with none it is destroyed.</summary>
    public string reuseId = "default";
}
