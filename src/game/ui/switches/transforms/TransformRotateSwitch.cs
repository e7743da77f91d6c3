namespace Pemberlux.UI;

/// <summary>Turns a transform, by default its own, about an axis by option.</summary>
public class TransformRotateSwitch : TableSwitch<float>
{
    /// <summary>In degrees.</summary>
    public float[] rotateValues = [];

    public Transform? targetTransform;
    public Vector3 rotateAxis;

    protected override float[] Options => rotateValues;

    protected override void OnEnable() => targetTransform = OrOwn(targetTransform);

    protected override void Apply(float option) => targetTransform?.LocalEulerAngles = rotateAxis * option;
}
