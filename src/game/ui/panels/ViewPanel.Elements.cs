/*
 * Gives ViewPanel the element methods of IUIElement. The setters hand the arrays to
 * UIGraphicUtils, which skips an index out of range, while the getters read the arrays directly
 * and throw on one.
 */
namespace Pemberlux.UI;

// The labels, images and switches that the panel's owner fills by index.
public partial class ViewPanel
{
    /// <summary>
    /// The order is what callers rely on: DialogPopupPanel, for one, writes its message to text 0
    /// and its end mark to switch 0.
    /// </summary>
    public Text[] panelTexts = [];
    public Image[] panelImages = [];
    public GraphicSwitch[] panelSwitches = [];

    public virtual GraphicSwitch GetSwitch(int idx) => panelSwitches[idx];

    public virtual Text GetText(int idx) => panelTexts[idx];

    public virtual Image GetImage(int idx) => panelImages[idx];

    public virtual void SetSwitchs(bool[]? switchs) => UIGraphicUtils.SetSwitchValues(panelSwitches, switchs);

    public virtual void SetSwitch(bool switchValue, int idx) => UIGraphicUtils.SetSwitchValue(panelSwitches, switchValue, idx);

    public virtual void SetSwitchs(int[]? switchs) => UIGraphicUtils.SetSwitchValues(panelSwitches, switchs);

    public virtual void SetSwitch(int switchValue, int idx) => UIGraphicUtils.SetSwitchValue(panelSwitches, switchValue, idx);

    /// <summary>
    /// Replaces the whole set: labels without an entry are hidden, so use SetText to change just
    /// one.
    /// </summary>
    public virtual void SetTexts(string?[]? texts) => UIGraphicUtils.SetTexts(panelTexts, texts);

    public virtual void SetText(string? text, int idx) => UIGraphicUtils.SetText(panelTexts, text, idx);

    public virtual void SetIcons(Sprite?[]? icons) => UIGraphicUtils.SetSprites(panelImages, icons);

    public virtual void SetIcon(Sprite? icon, int idx) => UIGraphicUtils.SetSprite(panelImages, icon, idx);
}
