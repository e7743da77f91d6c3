namespace Pemberlux.UI.TableView;

/// <summary>Tells a table view what it shows.</summary>
public interface ITableViewDataSource
{
    int GetNumberOfCellsForTableView(TableViewBase tableView);

    Vector2 GetSizeForCellInTableView(TableViewBase tableView, int index);

    /// <summary>A filled cell: one from <see cref="TableViewBase.GetReusableCell"/> when there is one, else a new one.</summary>
    TableViewCell GetCellForIndexInTableView(TableViewBase tableView, int index);
}
