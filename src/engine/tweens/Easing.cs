namespace Overleap.Engine;

/// <summary>Evaluates an <see cref="Ease"/>: the out and in-out forms are mirrored from the family's in form.</summary>
public static class Easing
{
    private const int FormsPerFamily = 3;
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>Maps progress from 0 to 1 onto the curve, which is exactly 0 and 1 at its ends.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        if (ease == Ease.Linear) return t;
        if (ease == Ease.Step) return 0f;

        int form = (ease - Ease.InSine) % FormsPerFamily;
        Ease family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - In(family, 2f - 2f * t) / 2f,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => Exponential(t),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InElastic => Exponential(t) * MathF.Cos((t - 1f) * MathF.Tau / ElasticPeriod),
        Ease.InBack => t * t * ((BackOvershoot + 1f) * t - BackOvershoot),
        _ => 1f - Bounce(1f - t),
    };

    private static float Exponential(float t) => MathF.Pow(2f, 10f * (t - 1f));

    /// <summary>A fall and three rebounds, each a parabola a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (middle, height) = x switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };
        return 1f - height + (x - middle) * (x - middle);
    }
}
