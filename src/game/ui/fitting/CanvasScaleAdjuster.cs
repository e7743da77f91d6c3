/// <summary>Chooses by the screen's aspect ratio whether a canvas keeps its width or its height.</summary>
public class CanvasScaleAdjuster : Component
{
    /// <summary>This object's own unless another is given.</summary>
    public CanvasScaler? targetScaler;

    /// <summary>Width over height.</summary>
    public float criticalAspectRatio;

    public float lessThanMatchValue;
    public float greaterOrEqualMatchValue;

    public void ApplyScale()
    {
        if (targetScaler is { ScalesWithScreen: true })
            targetScaler.Match = Screen.Size.X / Screen.Size.Y < criticalAspectRatio ? lessThanMatchValue : greaterOrEqualMatchValue;
    }

    protected override void OnEnable()
    {
        targetScaler = targetScaler.OrNone() ?? GetComponent<CanvasScaler>();

        // The canvas may have taken its size before this component woke.
        ApplyScale();
    }

    protected override void OnRectChanged() => ApplyScale();
}
