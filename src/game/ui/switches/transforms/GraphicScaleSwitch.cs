/*
 * Supplies its vectors as the options of TableSwitch and writes the one passed to Apply as the
 * local scale.
 */
namespace Pemberlux.UI;

/// <summary>Scales a rectangle by option.</summary>
public class GraphicScaleSwitch : TableSwitch<Vector3>
{
    public Vector3[] scale = [];
    public RectTransform targetTransform = null!;

    protected override Vector3[] Options => scale;

    protected override void Apply(Vector3 option) => targetTransform.LocalScale = option;
}
