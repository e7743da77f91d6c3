namespace Pemberlux.UI;

/// <summary>Enables or disables a component by option.</summary>
public class BehaviourOnOffSwitch : TableSwitch<bool>
{
    public bool[] status = [];
    public Component target = null!;

    protected override bool[] Options => status;

    protected override void Apply(bool option) => target.Enabled = option;
}

/// <summary>The same for a component of the game; the engine makes no difference between the two.</summary>
public class ComponentOnOffSwitch : BehaviourOnOffSwitch;
