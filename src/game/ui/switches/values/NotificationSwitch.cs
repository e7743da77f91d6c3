namespace Pemberlux.UI;

/// <summary>A badge that shows the requested index as a count, and hides at 0.</summary>
public class NotificationSwitch : GraphicSwitch
{
    public Text? targetText;
    public Image? targetImage;

    /// <summary>A higher count shows as this one with a plus.</summary>
    public int maxStep = 99;

    public bool imageOnly;
    public bool showNumber = true;

    public override int NumOfOptions() => maxStep;

    public override void Switch(int idx)
    {
        if (!TrySelect(idx))
            return;

        targetImage.OrNone()?.Enabled = idx > 0;
        if (imageOnly || !targetText.IsAlive())
            return;

        targetText.Enabled = idx > 0;
        targetText.Value = !showNumber ? "!" : idx > maxStep ? $"{maxStep}+" : $"{idx}";
    }
}
