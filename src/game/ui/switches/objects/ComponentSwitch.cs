namespace Pemberlux.UI;

/// <summary>Enables the chosen option's component and disables the others, or the reverse when inverted.</summary>
public class ComponentSwitch : GraphicSwitch
{
    public Component?[] targetComponents = [];

    public override int NumOfOptions() => targetComponents.Length;

    public override void Switch(int idx)
    {
        if (!TrySelect(idx))
            return;

        foreach (var other in targetComponents.Where((_, i) => i != CurrentIndex))
            other.SetEnable(invarse);
        targetComponents.ElementAtSafe(CurrentIndex).SetEnable(!invarse);
    }
}
