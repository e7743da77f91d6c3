/// <summary>Gives a rectangle, by default its own, the size of the chosen option's reference.</summary>
public class RectTransformSizeRefSwitch : TableSwitch<RectTransform>
{
    public RectTransform[] sizeRef = [];
    public RectTransform? targetTransform;

    protected override RectTransform[] Options => sizeRef;

    public void MatchOther(RectTransform other) => targetTransform?.Size = other.Size;

    protected override void OnEnable() => targetTransform = OrOwn(targetTransform);

    protected override void Apply(RectTransform option) => MatchOther(option);
}
