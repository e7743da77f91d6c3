namespace Pemberlux.UI;

/// <summary>Sets a rectangle's size delta by option.</summary>
public class GraphicSizeSwitch : TableSwitch<Vector2>
{
    public Vector2[] sizes = [];
    public RectTransform targetTransform = null!;

    protected override Vector2[] Options => sizes;

    protected override void Apply(Vector2 option) => targetTransform.SizeDelta = option;
}
