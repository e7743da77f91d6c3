namespace Overleap.Engine;

/// <summary>The frame clock, in seconds. Scaled values follow <see cref="Scale"/>; unscaled ones are real time.</summary>
public static class Time
{
    /// <summary>The most that one frame can count, so that a stall does not make the game leap.</summary>
    public const float MaxDeltaTime = 0.1f;

    private const float Smoothing = 0.2f;

    private static double sceneStart;

    static Time() => StaticState.OnReset(() =>
    {
        Scale = 1;
        DeltaTime = UnscaledDeltaTime = SmoothDeltaTime = 0;
        ScaledClock = UnscaledClock = sceneStart = 0;
        FrameCount = 0;
    });

    public static float Scale { get; set; } = 1;

    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static float SmoothDeltaTime { get; private set; }

    public static int FrameCount { get; private set; }

    /// <summary>Scaled time since the start, precise enough for any length of play.</summary>
    public static double ScaledClock { get; private set; }

    /// <summary>Real time since the start, precise enough for any length of play.</summary>
    public static double UnscaledClock { get; private set; }

    public static float Now => (float)ScaledClock;

    public static float UnscaledNow => (float)UnscaledClock;

    public static float SinceSceneLoad => (float)(ScaledClock - sceneStart);

    internal static void Advance(float elapsed)
    {
        UnscaledDeltaTime = Math.Clamp(elapsed, 0, MaxDeltaTime);
        DeltaTime = UnscaledDeltaTime * Scale;
        SmoothDeltaTime = FrameCount == 0 ? DeltaTime : MathEx.Lerp(SmoothDeltaTime, DeltaTime, Smoothing);
        UnscaledClock += UnscaledDeltaTime;
        ScaledClock += DeltaTime;
        FrameCount++;
    }

    internal static void RestartSceneClock() => sceneStart = ScaledClock;
}
