/// <summary>A cell of images, labels and switches that its owner fills by index.</summary>
public class UIElementCell : SelectableCell, IUIElement
{
    public Image[] iconImages = [];
    public Text[] valueTexts = [];
    public GraphicSwitch[] graphicSwitchs = [];

    /// <summary>Drives <see cref="SelectSwitch"/> by whether the cell is selected.</summary>
    public bool SelectableCell;

    /// <summary>
    /// Optional. ShowSelection passes it Selected only while SelectableCell is true; otherwise its
    /// state stays as it was.
    /// </summary>
    public GraphicSwitch? SelectSwitch;

    /// <summary>
    /// Only Initialize sets this, as its last step; Reset does not clear it.
    /// </summary>
    public bool initialized { get; private set; }

    public override void Initialize(UICellContainer container, int index)
    {
        base.Initialize(container, index);
        SceneObject.SetActive(true);
        initialized = true;
    }

    /// <summary>
    /// Does nothing, so the icons, texts and switches keep their last contents until they are set
    /// again.
    /// </summary>
    public override void Reset() { }

    public override void OnCellSelected()
    {
        base.OnCellSelected();
        // Reads Selected after the base call instead of assuming true, so the switch shows the
        // state that the base left.
        ShowSelection();
    }

    public override void OnCellDeselected()
    {
        base.OnCellDeselected();
        ShowSelection();
    }

    /// <summary>
    /// Fills element 0 only. A null icon or an empty text hides that element.
    /// </summary>
    public void Set(Sprite? icon, string? text)
    {
        SetIcon(icon, 0);
        SetText(text, 0);
    }

    /// <summary>
    /// Null icons or texts hide all the images or labels, whereas null switchs leaves the switches
    /// as they are.
    /// </summary>
    public void Set(Sprite?[]? icons, string?[]? texts, int[]? switchs)
    {
        SetIcons(icons);
        SetTexts(texts);
        SetSwitchs(switchs);
    }

    /// <summary>
    /// Gives null when the switch is of another type. As in the other getters, a bad index throws,
    /// while the setters ignore it.
    /// </summary>
    public T? GetSwitch<T>(int idx) where T : GraphicSwitch => graphicSwitchs[idx] as T;

    public virtual GraphicSwitch GetSwitch(int idx) => graphicSwitchs[idx];

    public virtual Text GetText(int idx) => valueTexts[idx];

    public virtual Image GetImage(int idx) => iconImages[idx];

    public virtual void SetSwitchs(bool[]? switchs) => UIGraphicUtils.SetSwitchValues(graphicSwitchs, switchs);

    public virtual void SetSwitch(bool switchValue, int idx) => UIGraphicUtils.SetSwitchValue(graphicSwitchs, switchValue, idx);

    public virtual void SetSwitchs(int[]? switchs) => UIGraphicUtils.SetSwitchValues(graphicSwitchs, switchs);

    public virtual void SetSwitch(int switchValue, int idx) => UIGraphicUtils.SetSwitchValue(graphicSwitchs, switchValue, idx);

    public virtual void SetTexts(string?[]? texts) => UIGraphicUtils.SetTexts(valueTexts, texts);

    public virtual void SetText(string? text, int idx) => UIGraphicUtils.SetText(valueTexts, text, idx);

    /// <summary>
    /// Does not go through SetIcon, so an override of one leaves the other unchanged.
    /// </summary>
    public virtual void SetIcons(Sprite?[]? icons) => UIGraphicUtils.SetSprites(iconImages, icons);

    public virtual void SetIcon(Sprite? icon, int idx) => UIGraphicUtils.SetSprite(iconImages, icon, idx);

    private void ShowSelection()
    {
        if (SelectableCell)
            SelectSwitch?.Switch(Selected);
    }
}
