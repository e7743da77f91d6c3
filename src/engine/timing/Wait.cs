namespace Overleap.Engine;

/// <summary>Something to wait for on the frame loop. It ends once its frames and its time have passed and its condition holds.</summary>
public readonly record struct Wait()
{
    public double Duration { get; init; }

    public bool IgnoresTimeScale { get; init; }

    public int Frames { get; init; } = 1;

    public Func<bool>? Condition { get; init; }

    public FrameStage Stage { get; init; } = FrameStage.Update;

    public static Wait NextFrame => new();

    public static Wait EndOfFrame => new() { Frames = 0, Stage = FrameStage.EndOfFrame };

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Frames = 0, Condition = condition };
}
