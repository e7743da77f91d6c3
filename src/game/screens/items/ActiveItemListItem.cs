/// <summary>The button of one kind of item, with its icon and count.</summary>
public class ActiveItemListItem : Component
{
    public Button button = null!;

    /// <summary>Is named after the item, so that a tutorial can point at it.</summary>
    public Transform itemContainerTransform = null!;

    public Image activeItemIcon = null!;

    /// <summary>The frame of the selected item.</summary>
    public Image selectIcon = null!;

    public Text itemText = null!;

    private IDisposable? disposable;

    public event EventHandler? onClicked;

    public ActiveItem? dataItem { get; private set; }

    public void SetData(ActiveItem item)
    {
        dataItem = item;
        itemContainerTransform.SceneObject.Name = $"{item.activeItemConfig.id}Item";
        SceneObject.SetActive(item.numOfItem > 0);
        SetObservable();
        SetItemIcon(item.activeItemConfig);
        SetValueText(item.numOfItem);
    }

    public void SetObservable()
    {
        disposable?.Dispose();
        disposable = button.OnClickAsObservable().Subscribe(_ => onClicked?.Invoke(this, EventArgs.Empty));
    }

    public void SetItemIcon(ActiveItemConfig config) => activeItemIcon.ShowSprite(config.itemIcon);

    public void SetValueText(int count) => SetValueText($"x {count}");

    public void SetValueText(string text) => itemText.Value = text;

    public void SetSelectFrame(bool selected) => selectIcon.Enabled = selected;

    protected override void OnDestroy() => disposable?.Dispose();
}
