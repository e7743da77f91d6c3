namespace Overleap.Engine;

/// <summary>Plays one clip at a time, in real time whatever the time scale. Disabling it stops the sound.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public float Volume = 1;

    /// <summary>A factor on the speed of playback, from 0.5 to 2.</summary>
    public float Pitch = 1;

    public bool Loop;
    public AudioMixerGroup? Group;

    /// <summary>0 for a flat sound, 1 for one with a place in the world. The whole board is on screen, so both sound alike.</summary>
    public float SpatialBlend;

    public bool PlayOnEnable;

    private Voice? voice;

    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (IsActiveAndEnabled && Clip.IsAlive())
            voice = new Voice(this, Clip);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
