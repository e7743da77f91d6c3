/// <summary>Gives the animator beside it a pace of its own, so that a crowd does not breathe and blink in step.</summary>
public class AnimatorTempo : Component
{
    private const float Spread = 0.14f;

    /// <summary>The fractions of its multiples lie evenly apart, and unlike random numbers they leave the battle's dice alone.</summary>
    private const double GoldenRatio = 1.6180339887;

    private static int created;

    static AnimatorTempo() => StaticState.OnReset(() => created = 0);

    protected override void OnCreate() => GetComponent<Animator>()!.speed *= 1 + Spread * (float)(created++ * GoldenRatio % 1 - 0.5);
}
