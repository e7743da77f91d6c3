/// <summary>The area that says how to use the item being aimed.</summary>
public class ActiveItemsUIGroup : Singleton<ActiveItemsUIGroup>
{
    public RectTransform itemDescArea = null!;
    public Text itemDescText = null!;

    public void SetActiveItemDescText(string? itemDescId)
    {
        if (string.IsNullOrEmpty(itemDescId))
        {
            return;
        }

        itemDescText.Value = LocalizationManager.Localize(itemDescId);
        Layout.RebuildNow(itemDescArea);
    }

    public void ShowActiveItemDescArea(bool isShow) => itemDescArea.SceneObject.SetActive(isShow);
}
