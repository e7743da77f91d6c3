/// <summary>A container of which one cell at a time can be selected.</summary>
public abstract partial class SelectableCellContainer : ButtonUICellContainer
{
    private const int NoCell = -1;

    public EngineEvent<(int cellIndex, bool selected)> onCellStateChanged = new();
    public EngineEvent<int> onCellSelected = new();

    /// <summary>A tap on the selected cell, whose index it carries, cleared the selection.</summary>
    public EngineEvent<int> onAllCellDeselected = new();

    /// <summary>A tap on the selected cell selects it again.</summary>
    public bool canSelectAgain;

    /// <summary>A tap on the selected cell clears the selection; this wins over <see cref="canSelectAgain"/>.</summary>
    public bool deselectOnTap;

    /// <summary>Drives <see cref="graphicSwitch"/> by the selected index.</summary>
    public bool selectToSwitch;

    public GraphicSwitch? graphicSwitch;

    /// <summary>-1 for none. It survives a reload, although the cells forget their own flag.</summary>
    public int LastSelectedCellIndex { get; set; } = NoCell;

    public IObservable<(int cellIndex, bool selected)> CellStateChangeAsObservable() => onCellStateChanged.AsObservable();

    public override void OnCellButtonClicked(int cellIndex, int buttonIndex)
    {
        OnCellSelected(cellIndex);
        base.OnCellButtonClicked(cellIndex, buttonIndex);
    }

    /// <summary>Acts like a tap on the cell; false when there is no such cell.</summary>
    public bool Select(int idx)
    {
        if (idx < 0 || idx >= cells.Count)
            return false;

        OnCellButtonClicked(idx, 0);
        return true;
    }

    public void SelectFirst() => Select(0);

    public void SelectPrevious() => Select(LastSelectedCellIndex == NoCell ? 0 : LastSelectedCellIndex);

    public void DeselectLast()
    {
        if (LastSelectedCellIndex == NoCell)
            return;

        ((SelectableCell?)GetCell(LastSelectedCellIndex))?.OnCellDeselected();
        onCellStateChanged.Invoke((LastSelectedCellIndex, false));
        LastSelectedCellIndex = NoCell;
    }

    public virtual void OnCellSelected(int cellIndex)
    {
        if (cellIndex == LastSelectedCellIndex && deselectOnTap)
        {
            DeselectLast();
            onAllCellDeselected.Invoke(cellIndex);
            return;
        }
        if (cellIndex == LastSelectedCellIndex && !canSelectAgain)
            return;

        DeselectLast();
        LastSelectedCellIndex = cellIndex;
        ((SelectableCell?)GetCell(cellIndex))?.OnCellSelected();
        onCellStateChanged.Invoke((cellIndex, true));
        onCellSelected.Invoke(cellIndex);
        if (selectToSwitch)
            graphicSwitch.OrNone()?.Switch(cellIndex);
    }
}
