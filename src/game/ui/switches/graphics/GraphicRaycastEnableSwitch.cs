namespace Pemberlux.UI;

/// <summary>Decides by option whether a graphic takes pointer hits.</summary>
public class GraphicRaycastEnableSwitch : GraphicTableSwitch<bool>
{
    public bool[] stats = [];

    protected override bool[] Options => stats;

    protected override void Apply(bool option) => Graphic?.RaycastTarget = option;
}
