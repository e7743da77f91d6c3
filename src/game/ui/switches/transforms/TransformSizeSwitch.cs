namespace Pemberlux.UI;

/// <summary>Scales a transform, by default its own, evenly by option.</summary>
public class TransformSizeSwitch : TableSwitch<float>
{
    public float[] sizeFactors = [];
    public Transform? targetTransform;

    protected override float[] Options => sizeFactors;

    protected override void OnEnable() => targetTransform = OrOwn(targetTransform);

    protected override void Apply(float option) => targetTransform?.LocalScale = new Vector3(option);
}
