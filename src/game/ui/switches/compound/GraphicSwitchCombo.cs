/*
 * Passes one index, or one on/off state, to a group of switches that may have different numbers of
 * options. The combo offers as many options as its largest child.
 */
namespace Pemberlux.UI;

/// <summary>Drives several switches with one index, also while it is disabled itself.</summary>
public class GraphicSwitchCombo : GraphicSwitch
{
    [Serialized] private GraphicSwitch[] switches = [];

    public GraphicSwitch[] Switches
    {
        get => switches;
        set => switches = value;
    }

    public override int NumOfOptions() => switches.Select(child => child.OrNone()?.NumOfOptions() ?? 0).DefaultIfEmpty().Max();

    public override void Switch(int idx)
    {
        TrySelect(idx);
        // Inverting counts from each child's own end: index 0 becomes 2 for a child with three
        // options.
        foreach (var child in switches)
            child.Switch(invarse ? child.NumOfOptions() - 1 - idx : idx);
    }

    public override void Switch(bool on)
    {
        // This already sends an index to the children; the on/off pass after it decides their
        // final state.
        base.Switch(on);
        foreach (var child in switches)
            child.Switch(on != invarse);
    }

    public void FindSwitchesInChildren() => switches = OtherSwitchesInChildren(includeInactive: false);
}
