namespace Overleap.Engine;

/// <summary>A tween that moves one thing along an eased curve.</summary>
public abstract class Tweener : Tween
{
    private protected Tweener(float duration) => Duration = duration > 0f ? duration : 0f;

    public Ease Ease { get; internal set; } = Ease.OutQuad;

    /// <summary>When set, takes the place of <see cref="Ease"/>.</summary>
    internal Curve? EaseCurve { get; set; }

    /// <summary>Writes the value for a progress from 0 to 1, given both as it is and eased.</summary>
    private protected abstract void Apply(float progress, float eased);

    private protected sealed override void Show(double previous, bool forward, bool notify)
    {
        float progress = Duration > 0 ? (float)(TimeInPass(Elapsed, PassAt(Elapsed)) / Duration)
            : forward && !IsMirrored(Loops - 1) ? 1f : 0f;
        Apply(progress, EaseCurve?.Evaluate(progress) ?? Ease.Evaluate(progress));
    }
}
