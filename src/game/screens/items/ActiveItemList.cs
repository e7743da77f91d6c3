/// <summary>Keeps a button for each of the player's items on the main panel, and hands the board to the aiming control.</summary>
public class ActiveItemList : Component, IActiveItemDisplay
{
    public GameViewMainPanel mainPanel = null!;

    /// <summary>The template of a button.</summary>
    public ActiveItemListItem activeItemListItemRef = null!;

    /// <summary>
    /// Stands in the order of the AddButton calls since the last ClearButtons. The index that
    /// BindButton and SetSelectFrame take is a position in this list, and one outside it throws.
    /// </summary>
    public readonly List<ActiveItemListItem> activeItemListItems = [];

    /// <summary>The control that had the board before the aiming began.</summary>
    private TileControlBase? originalControl;

    private RectTransform activeItemListContainer => mainPanel.activeItemListContainer;

    private static ActiveItemInputControl? AimingControl => TileControlManager.Instance.GetControl<ActiveItemInputControl>();

    public void ClearButtons()
    {
        // Searches the container, not the list, so buttons that were placed there by other means
        // go too. Inactive ones count because SetData hides a button whose item count is zero.
        foreach (var button in activeItemListContainer.GetComponentsInChildren<ActiveItemListItem>(includeInactive: true))
        {
            button.SceneObject.Destroy();
        }

        activeItemListItems.Clear();
    }

    public void AddButton(ActiveItem item, Action onClick)
    {
        var button = activeItemListItemRef.Instantiate(activeItemListContainer);
        button.SetData(item);
        // Stays attached when BindButton shows another item here, since SetData renews only the
        // inner click subscription.
        button.onClicked += (_, _) => onClick();
        activeItemListItems.Add(button);
    }

    public void BindButton(int index, ActiveItem item) => activeItemListItems[index].SetData(item);

    public void SetSelectFrame(int index, bool selected) => activeItemListItems[index].SetSelectFrame(selected);

    public void ShowActiveItemDescArea(bool isShow) => ActiveItemsUIGroup.Instance.ShowActiveItemDescArea(isShow);

    public void SetActiveItemDescText(string itemDescId) => ActiveItemsUIGroup.Instance.SetActiveItemDescText(itemDescId);

    public void ClearSelectedPositions() => AimingControl?.selectedPositions.Clear();

    public void ShowTargetHints() => AimingControl?.HandleInitialSelectionHints();

    public void SetAiming(bool isOn)
    {
        var controls = TileControlManager.Instance;
        if (isOn)
        {
            // Must be read before the switch below, after which the active control is the aiming
            // one.
            originalControl = controls.active;
        }

        controls.SetActiveTileControl(isOn ? AimingControl : originalControl);
    }

    /// <summary>
    /// The manager still counts the aiming control as active, so the board goes back only with
    /// SetAiming(false).
    /// </summary>
    public void SuspendAiming() => AimingControl?.Enabled = false;
}
