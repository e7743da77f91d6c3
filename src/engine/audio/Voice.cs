namespace Overleap.Engine;

/// <summary>One playing of a clip. The host keeps a sound going for each voice in <see cref="Playing"/>, and no others.</summary>
public sealed class Voice
{
    private static readonly List<Voice> playing = [];

    private readonly AudioSource source;

    static Voice()
    {
        StaticState.OnReset(playing.Clear);
        FrameLoop.Register(FrameStage.Animation, () => playing.RemoveAll(static voice => !voice.Advance()));
    }

    internal Voice(AudioSource source, AudioClip clip)
    {
        this.source = source;
        Clip = clip;
        playing.Add(this);
    }

    public static IReadOnlyList<Voice> Playing => playing;

    public AudioClip Clip { get; }

    /// <summary>The source's volume after the mixer.</summary>
    public float Volume => source.Volume * (source.Group?.Gain ?? 1);

    /// <summary>A factor on the speed of playback.</summary>
    public float Pitch => source.Pitch;

    public bool Loop => source.Loop;

    public bool IsPaused { get; internal set; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; private set; }

    internal bool IsOver { get; private set; }

    internal void Stop()
    {
        IsOver = true;
        playing.Remove(this);
    }

    private bool Advance()
    {
        // Tested before advancing, so that the device has the frame it needs to finish the clip.
        IsOver = !Loop && Position >= Clip.Length;
        if (!IsPaused)
            Position += Time.UnscaledDeltaTime * Pitch;
        if (Loop && Clip.Length > 0)
            Position %= Clip.Length;
        return !IsOver;
    }
}
