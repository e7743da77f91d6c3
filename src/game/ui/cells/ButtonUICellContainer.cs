/// <summary>A container that announces clicks on the buttons in its cells.</summary>
public abstract class ButtonUICellContainer : UICellContainer
{
    public delegate void CellButtonClickedCallback(int cellIndex, int buttonIndex);

    public event CellButtonClickedCallback? CellButtonClicked;

    public virtual void OnCellButtonClicked(int cellIndex, int buttonIndex) => CellButtonClicked?.Invoke(cellIndex, buttonIndex);
}
