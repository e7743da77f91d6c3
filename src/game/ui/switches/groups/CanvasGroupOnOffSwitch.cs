namespace Pemberlux.UI;

/// <summary>Shows or hides all of its canvas groups together.</summary>
public class CanvasGroupOnOffSwitch : CanvasGroupSwitch
{
    /// <summary>Whether the groups show in each option.</summary>
    public bool[] status = [];

    public override int NumOfOptions() => status.Length;

    public override void Switch(int idx)
    {
        base.Switch(idx);
        if (!TryGetOption(status, out var shown))
            return;

        foreach (var group in PresentGroups)
            SetShown(group, shown);
    }
}
