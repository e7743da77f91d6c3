/// <summary>The buttons of the player's items and the board control that aims them.</summary>
public interface IActiveItemDisplay
{
    /// <summary>Destroys every button of the list.</summary>
    void ClearButtons();

    /// <summary>Appends a button for the item.</summary>
    void AddButton(ActiveItem item, Action onClick);

    /// <summary>Shows the item's icon and count on the button at the index.</summary>
    void BindButton(int index, ActiveItem item);

    void SetSelectFrame(int index, bool selected);

    void ShowActiveItemDescArea(bool isShow);

    /// <summary>Shows the text of a key as the item's description; an empty key is ignored.</summary>
    void SetActiveItemDescText(string itemDescId);

    /// <summary>Forgets the cells picked so far for an item that takes two.</summary>
    void ClearSelectedPositions();

    /// <summary>Marks the cells at which the selected item can be aimed.</summary>
    void ShowTargetHints();

    /// <summary>Hands the board input to the aiming control, or back to the control that had it before.</summary>
    void SetAiming(bool isOn);

    /// <summary>Makes the aiming control deaf while an item's use is played.</summary>
    void SuspendAiming();
}
