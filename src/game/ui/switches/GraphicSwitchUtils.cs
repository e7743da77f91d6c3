namespace Pemberlux.UI;

/// <summary>Sets the switches of an array by position.</summary>
public static class GraphicSwitchUtils
{
    /// <summary>A value that is no option of the switch deactivates its object instead.</summary>
    public static void SetValue(this GraphicSwitch[] switches, int value, int idx)
    {
        if (switches.ElementAtSafe(idx) is not { } target)
            return;

        var isOption = value >= 0 && value < target.NumOfOptions();
        target.SceneObject.SetActive(isOption);
        if (isOption)
            target.Switch(value);
    }

    public static void SetValues(this GraphicSwitch[] switches, int[]? values)
    {
        for (var i = 0; i < switches.Length; i++)
            switches.SetValue(values.ElementAtSafe(i), i);
    }
}
