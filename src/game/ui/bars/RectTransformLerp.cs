namespace Pemberlux.UI;

/// <summary>Lays a rectangle out part of the way between two layouts.</summary>
public class RectTransformLerp : Component
{
    /// <summary>The layout at 0.</summary>
    public RectAnchorData dataA = new();

    /// <summary>The layout at 1.</summary>
    public RectAnchorData dataB = new();

    public RectTransform targetTransform = null!;
    [Serialized] private float _interpolar;

    public float Interpolar
    {
        get => _interpolar;
        set => Lerp(value);
    }

    public void Lerp(float t)
    {
        _interpolar = t;
        RectAnchorData.Lerp(dataA, dataB, t).ApplyTo(targetTransform);
    }

    public void UpdateDataToA() => dataA = Snapshot() ?? dataA;

    public void UpdateDataToB() => dataB = Snapshot() ?? dataB;

    private RectAnchorData? Snapshot()
    {
        targetTransform = targetTransform.OrNone() ?? GetComponent<RectTransform>()!;
        return targetTransform is null ? null : new RectAnchorData(targetTransform);
    }
}
