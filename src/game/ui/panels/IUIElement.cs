namespace Pemberlux.UI;

/// <summary>Holds switches, labels and images that its owner fills by index; see <see cref="UIGraphicUtils"/> for the rules.</summary>
public interface IUIElement
{
    GraphicSwitch GetSwitch(int idx);

    Text GetText(int idx);

    Image GetImage(int idx);

    void SetSwitchs(bool[]? switchs);

    void SetSwitch(bool switchValue, int idx);

    void SetSwitchs(int[]? switchs);

    void SetSwitch(int switchValue, int idx);

    void SetTexts(string?[]? texts);

    void SetText(string? text, int idx);

    void SetIcons(Sprite?[]? icons);

    void SetIcon(Sprite? icon, int idx);
}
