/// <summary>One audio source, with what the <see cref="AudioManager"/> needs to know about its use.</summary>
public class AudioObject(AudioSource source, int playId = AudioObject.NoId)
{
    /// <summary>The id of a source outside the pools, and of a play that did not happen.</summary>
    public const int NoId = -1;

    public bool inUse;

    /// <summary>The wait for the end of a clip that does not loop.</summary>
    public IDisposable? timer;

    /// <summary>The name under which the current play is counted, or empty.</summary>
    public string countedName = "";

    /// <summary>The index in its pool.</summary>
    public int PlayId { get; set; } = playId;

    public Transform thisT => source.Transform;

    /// <summary>The source's object is named after its clip.</summary>
    public AudioClip? Clip
    {
        get => source.Clip;
        set => (source.Clip, source.Name) = (value, value?.Name ?? "");
    }

    public string ClipName => source.OrNone()?.Clip?.Name ?? "";

    public bool Loop
    {
        get => source.Loop;
        set => source.Loop = value;
    }

    public float Volume
    {
        get => source.Volume;
        set => source.Volume = value;
    }

    public bool is3D
    {
        get => source.SpatialBlend == 1;
        set => source.SpatialBlend = value ? 1 : 0;
    }

    public bool isPlaying => source.IsPlaying;

    public AudioSource GetSource() => source;

    public void SetSource(AudioSource newSource) => source = newSource;

    public void Play()
    {
        CancelTimer();
        inUse = true;
        source.Play();
    }

    public void Pause(bool paused)
    {
        if (paused)
            source.Pause();
        else
            source.Resume();
    }

    public void Stop()
    {
        CancelTimer();
        inUse = false;
        countedName = "";
        source.OrNone()?.Stop();
    }

    private void CancelTimer()
    {
        timer?.Dispose();
        timer = null;
    }
}
