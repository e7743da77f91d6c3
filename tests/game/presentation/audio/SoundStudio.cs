/// <summary>An audio manager with its shipped mixer, and two silent clips of one second called "a" and "b".</summary>
public sealed class SoundStudio : IDisposable
{
    private const int SampleRate = 100;

    public SoundStudio()
    {
        var second = AudioClip.Encode(SampleRate, new float[SampleRate]);
        Host.AddAsset(new AssetEntry("a", AudioClip.Kind, second));
        Host.AddAsset(new AssetEntry("b", AudioClip.Kind, second));
        Host.AddAsset("Elsewhere.scene", "{}");
        Host.Spawn("""{ "template": "audio/manager" }""").KeepAcrossScenes();
        Host.Step();
    }

    public static AudioClip A => Resources.Load<AudioClip>("a")!;
    public static AudioClip B => Resources.Load<AudioClip>("b")!;

    /// <summary>The names of the clips that can be heard, oldest first.</summary>
    public static string Heard => string.Join(' ', Voice.Playing.Where(voice => !voice.IsPaused).Select(voice => voice.Clip.Name));

    public HeadlessHost Host { get; } = HeadlessHost.WithContent();
    public AudioManager Audio => AudioManager.Instance;

    public float Decibels(string name) => Audio.AudioMixer!.TryGetVolume(name, out var level) ? level : float.NaN;

    public T Add<T>(string fields) where T : Component => Host.Spawn($"{{ {typeof(T).Name}: {{ {fields} }} }}").GetComponent<T>()!;

    public void Dispose() => Host.Dispose();
}
