/// <summary>Owns all playback: a pool of sources for music, one for effects, and the player's volumes.</summary>
public partial class AudioManager : Singleton<AudioManager>, IBattleSound
{
    /// <summary>The linear volume that stands for silence, which has no logarithm.</summary>
    public const float QuietestVolume = 0.0001f;

    private const float DecibelsPerDecade = 20;

    public int preloadSfxAudioObjectQty = 10;
    public int maxSfxAudioObjectQty = 20;
    public int preloadBgmAudioObjectQty = 2;

    /// <summary>The source that is copied for each effect channel; without one they are plain.</summary>
    public AudioSource? sfxAudioSourceSetup;

    /// <summary>The source that is copied for each music channel; without one they are plain.</summary>
    public AudioSource? bgmAudioSourceSetup;

    /// <summary>The clips of <see cref="GeneralUISoundsEnum"/>, in its order.</summary>
    public List<AudioClip> GeneralUISounds = [];

    public Transform? audioSourceContainer;
    public AudioMixer? audioMixer;
    public AudioMixerGroup? defaultPlaySFXMixerGroup;
    public AudioMixerGroup? defaultPlayBGMMixerGroup;
    public AudioMixerGroup? overideBGMMixerGroup;

    /// <summary>The mixer's name for the volume of the music.</summary>
    public string bgmVolumeKey = "";

    /// <summary>The mixer's name for the volume of the effects.</summary>
    public string sfxVolumeKey = "";

    private readonly Dictionary<string, IDisposable> cooldownTimers = [];

    public AudioMixer? AudioMixer => audioMixer;
    public AudioMixerGroup? DefaultPlayBGMMixerGroup => defaultPlayBGMMixerGroup;
    public AudioMixerGroup? OverideBGMMixerGroup => overideBGMMixerGroup;
    public Transform AudioSourceContainer => audioSourceContainer ??= Transform;

    /// <summary>The saved volume of the music, from 0 to 1. At 0 the music is paused.</summary>
    public float BGMVolume
    {
        get => Options.bgmVolume;
        set
        {
            Options.bgmVolume = value;
            audioMixer?.SetVolume(bgmVolumeKey, VolumePercentageTodB(value));
            if (value == 0)
                PauseAllBGM();
            else
                ResumeAllBGM();
        }
    }

    /// <summary>The saved volume of the effects, from 0 to 1.</summary>
    public float SFXVolume
    {
        get => Options.sfxVolume;
        set
        {
            Options.sfxVolume = value;
            audioMixer?.SetVolume(sfxVolumeKey, VolumePercentageTodB(value));
            if (value == 0)
                StopAllSFX();
        }
    }

    private static GameOptionData Options => GameSaveManager.Instance.gameSave.gameOptionData;

    public static float VolumePercentageTodB(float volume) => DecibelsPerDecade * MathF.Log10(volume <= 0 ? QuietestVolume : volume);

    public static float dBToVolumePercentage(float decibels) => MathF.Pow(10, decibels / DecibelsPerDecade);

    /// <summary>Ends the sounds and the cooldowns of the scene that has gone.</summary>
    public void OnPreviosuSceneUnloaded(object? sender, SceneLoadingManager.SceneLoadingEventArgs args)
    {
        StopAllSFX();
        StopAllBGMExceptGlobal();
        foreach (var id in cooldownTimers.Keys.ToArray())
            RemoveCoolDownTimer(id);
    }

    /// <summary>Starts a cooldown in game time, unless one of that id is running.</summary>
    public void StartCoolDownTimer(string id, float seconds)
    {
        if (IsCoolDownEnded(id))
            cooldownTimers[id] = FrameLoop.Schedule(seconds, ignoreTimeScale: false, () => RemoveCoolDownTimer(id));
    }

    public bool IsCoolDownEnded(string id) => !cooldownTimers.ContainsKey(id);

    public void RemoveCoolDownTimer(string id)
    {
        if (cooldownTimers.Remove(id, out var timer))
            timer.Dispose();
    }

    protected override SingletonLifeCycleType GetSingletonLifeCycleType() => SingletonLifeCycleType.LiveForever;

    protected override void SingletonInitialize()
    {
        base.SingletonInitialize();
        for (var i = 0; i < preloadBgmAudioObjectQty; i++)
            CreateAudioObject(bgmAudioObjects, bgmAudioSourceSetup, "BGM_AudioObject");

        sfxAudioObjects.EnsureCapacity(maxSfxAudioObjectQty);
        for (var i = 0; i < preloadSfxAudioObjectQty; i++)
            CreateAudioObject(sfxAudioObjects, sfxAudioSourceSetup, "SFX_AudioObject");

        if (SceneLoadingManager.Instance.OrNone() is not { } scenes)
            return;

        scenes.PreviosuSceneUnloaded += OnPreviosuSceneUnloaded;
        Disposable.Create(() => scenes.PreviosuSceneUnloaded -= OnPreviosuSceneUnloaded).AddTo(this);
    }

    protected override void OnStart()
    {
        BGMVolume = Options.bgmVolume;
        SFXVolume = Options.sfxVolume;
    }

    private static AudioSource CreateSource(AudioSource? setup, Transform parent, string name)
    {
        var source = setup?.Instantiate(parent) ?? new SceneObject(name, parent).AddComponent<AudioSource>();
        source.Name = name;
        return source;
    }

    /// <summary>Clips play in real time whatever the speed of the game, and so the wait for their end does.</summary>
    private static void Start(AudioObject audioObject, AudioClip clip, bool loop, Action onEnd)
    {
        audioObject.Clip = clip;
        audioObject.Loop = loop;
        audioObject.Play();
        if (!loop)
            audioObject.timer = FrameLoop.Schedule(clip.Length, ignoreTimeScale: true, onEnd);
    }

    private static void StopAndClear(IEnumerable<AudioObject> audioObjects)
    {
        foreach (var audioObject in audioObjects)
        {
            audioObject.Stop();
            audioObject.Clip = null;
        }
    }

    private AudioObject CreateAudioObject(List<AudioObject> pool, AudioSource? setup, string namePrefix)
    {
        var created = new AudioObject(CreateSource(setup, AudioSourceContainer, $"{namePrefix}{pool.Count:000}"), pool.Count);
        pool.Add(created);
        return created;
    }
}
