namespace Overleap.Showcase;

/// <summary>Plays a sine wave of one second through its object's audio source, and says when that is over.</summary>
public sealed class Tone : Component
{
    private const int SampleRate = 22050;

    public float Hertz;

    protected override void OnStart()
    {
        var samples = Enumerable.Range(0, SampleRate).Select(i => MathF.Sin(MathF.Tau * Hertz * i / SampleRate)).ToArray();
        var source = GetComponent<AudioSource>()!;
        source.Clip = new AudioClip(SampleRate, AudioClip.Encode(SampleRate, samples).AsMemory(sizeof(int)));
        source.Play();
        FrameLoop.Schedule(source.Clip.Length, ignoreTimeScale: true, () => Log.Info("tone over"));
    }
}
