namespace Pemberlux.UI;

/// <summary>Enables all of its components at option 1, or at option 0 when inverted.</summary>
public class ComponentEnableSwitch : GraphicSwitch
{
    public Component[] targetComponents = [];

    public override int NumOfOptions() => 2;

    public override void Switch(int idx)
    {
        if (!TrySelect(idx))
            return;

        foreach (var target in targetComponents)
            target.Enabled = invarse ? CurrentIndex == 0 : CurrentIndex > 0;
    }
}
