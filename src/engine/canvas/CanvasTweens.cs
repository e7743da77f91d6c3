namespace Overleap.Engine;

/// <summary>Ready-made tweens of canvas components. Each takes the component it changes as its target.</summary>
public static class CanvasTweens
{
    public static ValueTweener<Vector2> TweenNormalizedPosition(this ScrollView view, Vector2 end, float duration) =>
        Tweens.To(() => view.NormalizedPosition, value => view.NormalizedPosition = value, end, duration).Of(view);
}
