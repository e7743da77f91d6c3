/*
 * Treats each child switch as one option, so that choosing an index leaves a single child on, or a
 * single one off when inverted.
 */
namespace Pemberlux.UI;

/// <summary>Turns the chosen option's switch on and the others off.</summary>
public class SwitchOfSwitch : GraphicSwitch
{
    public GraphicSwitch[] switches = [];

    public override int NumOfOptions() => switches.Length;

    public override void Switch(int idx)
    {
        if (!TrySelect(idx))
            return;

        // Compares with the stored index, since idx may have wrapped: with three switches, 3
        // selects the first.
        foreach (var other in switches.Where((_, i) => i != CurrentIndex))
            other.Switch(invarse);
        if (TryGetOption(switches, out var chosen))
            chosen.Switch(!invarse);
    }

    public void FindSwitchesInChildren() => switches = OtherSwitchesInChildren(includeInactive: false);

    public void Reset() => FindSwitchesInChildren();
}
