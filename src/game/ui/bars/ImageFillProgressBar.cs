namespace Pemberlux.UI;

/// <summary>Shows a fraction as an image's fill, at once or animated.</summary>
public class ImageFillProgressBar : Component
{
    public Image? img;

    /// <summary>The smallest fill shown.</summary>
    public float minDisplayValue = 0.1f;

    /// <summary>Whole animations a second.</summary>
    public float animationSpeed = 5;

    private bool isAnimating;
    private float startValue;
    private float finalValue;
    private float animationProgress;

    public void UpdateProgressValue(float progress, bool isAnimation)
    {
        if (!isAnimation)
        {
            SetProgressValue(progress);
            return;
        }

        if (progress == finalValue)
            return;

        finalValue = progress;
        var shown = img?.FillAmount is { } fill && !float.IsNaN(fill) ? fill : 0;

        // A running animation goes on from the fill it shows, unless it is sent back to its start, which leaves it no span.
        if (isAnimating && !MathEx.Approximately(progress, startValue))
            animationProgress = (shown - startValue) / (progress - startValue);
        else
            (startValue, animationProgress, isAnimating) = (shown, 0, true);
    }

    public void SetProgressValue(float progress) => img.OrNone()?.FillAmount = Math.Max(progress, minDisplayValue);

    protected override void OnStart()
    {
        img = img.OrNone() ?? GetComponent<Image>();
        isAnimating = false;
        if (finalValue == 0)
            SetProgressValue(0);
    }

    protected override void OnUpdate()
    {
        if (!isAnimating)
            return;

        animationProgress = Math.Min(1, animationProgress + animationSpeed * Time.DeltaTime);
        isAnimating = animationProgress < 1;
        SetProgressValue(startValue + animationProgress * (finalValue - startValue));
    }
}
