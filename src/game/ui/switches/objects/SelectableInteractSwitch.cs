namespace Pemberlux.UI;

/// <summary>Makes a control interactable at option 1, or at option 0 when inverted.</summary>
public class SelectableInteractSwitch : GraphicSwitch
{
    [Serialized] private Selectable? target;

    public Selectable? Selectable
    {
        get => target;
        set => target = value;
    }

    public override int NumOfOptions() => 2;

    public override void Switch(int idx)
    {
        if (TrySelect(idx))
            target?.Interactable = CurrentIndex > 0 != invarse;
    }

    protected override void OnCreate() => target = OrOwn(target);
}
