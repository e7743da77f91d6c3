/// <summary>A cell that reports clicks on its buttons to its container.</summary>
public abstract class ButtonUICell : UICell
{
    /// <summary>A button's place here is the index that its clicks carry.</summary>
    public List<Button> buttons = [];

    protected ButtonUICellContainer? cellContainer;
    protected int cellIndex;

    public override void Initialize(UICellContainer container, int index) => InitButtons(container, index);

    /// <summary>Replaces every listener that code has added to the buttons.</summary>
    public void InitButtons(UICellContainer container, int index)
    {
        (cellContainer, cellIndex) = (container as ButtonUICellContainer, index);
        foreach (var (buttonIndex, button) in buttons.Index())
        {
            button.Clicked.RemoveAllListeners();
            button.Clicked.AddListener(() => OnCellButtonClicked(buttonIndex));
        }
    }

    public Button GetButton(int idx) => buttons[idx];

    public virtual void OnCellButtonClicked(int buttonIndex) => cellContainer?.OnCellButtonClicked(cellIndex, buttonIndex);

    public virtual void SetButtonsEnable(bool enable) => buttons.ForEach(button => button.Interactable = enable);
}
