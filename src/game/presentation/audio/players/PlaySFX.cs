/*
 * Plays sounds from a list of setups through the shared audio manager and remembers the last play
 * so that it can be stopped. A name is first turned into an index; the index then passes the
 * checks in BeginPlay, StartSound picks the kind of source, and the cooldown starts. The id, clip
 * and name of the last play are the state these steps share, and StopLast reads them back. Lookup
 * by name works only once UpdateSfxSetups has built the name list.
 */
using System.Collections;

/// <summary>Plays the sounds set up on its object, by index or by name.</summary>
public class PlaySFX : Component
{
    /// <summary>The setup that <see cref="TestPlay"/> plays.</summary>
    public int testPlayIndex;

    /// <summary>Plays the first setup when the component is created.</summary>
    public bool playOnCreate;

    /// <summary>Plays the first setup whenever the component is enabled.</summary>
    public bool playOnEnable;

    public bool stopOnDisable;

    /// <summary>Destroys the object when its last play is stopped.</summary>
    public bool destroyOnStop;

    protected int playId = AudioObject.NoId;
    protected AudioClip? lastClip;

    [Serialized] private List<PlaySFXSetup> sfxSetups = [];

    /// <summary>
    /// Runs parallel to the setups, so a position here is an index there; call UpdateSfxSetups
    /// after changing setups in place.
    /// </summary>
    private List<string> sfxNameToIndexList = [];
    private AudioObject? audioObject;
    private IDisposable? timedStop;

    public List<PlaySFXSetup> SfxSetups
    {
        get => sfxSetups;
        set
        {
            sfxSetups = value;
            UpdateSfxSetups();
        }
    }

    /// <summary>The component's own source, made on first use.</summary>
    public AudioObject AudioObject => audioObject ??= AudioManager.Instance.AddIndiAudioObject(SceneObject);

    public int PlayId => playId;
    public AudioClip? LastPlayedClip => lastClip;
    public string LastPlayedName { get; protected set; } = "";

    /// <summary>The manager if there is one; stopping a sound is no reason to create it.</summary>
    protected static AudioManager? ExistingManager => AudioManager.Exists ? AudioManager.Instance : null;

    public void UpdateSfxSetups()
    {
        foreach (var setup in sfxSetups.Where(setup => setup.name.IsNullOrEmpty()))
            setup.name = setup.clips.FirstOrDefault()?.Name ?? "";
        sfxNameToIndexList = sfxSetups.ConvertAll(setup => setup.name);
    }

    /// <summary>The index of the first setup of that name, or -1.</summary>
    public int SFXNameToIndex(string name) => sfxNameToIndexList.IndexOf(name);

    public PlaySFXSetup? GetSetup(int index) => sfxSetups.ElementAtOrDefault(index);

    /// <summary>
    /// An unknown name becomes index -1, for which the lookup by index gives null.
    /// </summary>
    public PlaySFXSetup? GetSetup(string name) => GetSetup(SFXNameToIndex(name));

    /// <summary>
    /// An index out of range or a setup without clips gives false. The limit on simultaneous plays
    /// is checked later, in BeginPlay.
    /// </summary>
    public bool CheckCanPlay(int index) =>
        GetSetup(index) is { clips.Count: > 0 } setup
        && AudioManager.Instance.OrNone() is { } manager
        && (setup.cooldown <= 0 || manager.IsCoolDownEnded(setup.ConstraintId));

    public void TestPlay() => Play(testPlayIndex);

    public void Play(string name, bool ignoreMissing = false)
    {
        var index = SFXNameToIndex(name);
        if (index >= 0)
            Play(index);
        else if (!ignoreMissing)
            Log.Error("sfx not found:" + name);
    }

    public virtual void Play(int index) => Play(index, Transform.Position);

    public virtual void Play(int index, Vector3 position)
    {
        if (BeginPlay(index) is not { } setup)
            return;

        // Must come before StartSound, which passes this name to the manager with the play;
        // StopLast hands the same name back.
        LastPlayedName = setup.ConstraintId;
        playId = StartSound(setup, position);
        StartCooldown(setup);
        if (setup.duration <= 0)
            return;

        // Drops the wait of an earlier timed play, which would otherwise stop this newer one too
        // soon.
        timedStop?.Dispose();
        timedStop = FrameLoop.Schedule(setup.duration, ignoreTimeScale: false, StopLast);
    }

    public virtual void StopLast()
    {
        // A name without an id can mean a play on the component's own source. The field is read,
        // not the property, so that stopping does not create a source.
        if (playId != AudioObject.NoId)
            ExistingManager?.StopSFX(playId, lastClip, LastPlayedName);
        else if (LastPlayedName.IsNotNullOrEmpty())
            ExistingManager?.StopSFX(audioObject, LastPlayedName);

        ForgetLastPlay();
        if (destroyOnStop)
            SceneObject.Destroy();
    }

    public void Stop(int id) => ExistingManager?.StopSFX(id);

    public void StopAndDestroyDelayed(float seconds)
    {
        StopAllRoutines();
        StartRoutine(StopLater());

        IEnumerator StopLater()
        {
            yield return Wait.Seconds(seconds);
            // Set only after the wait, so a stop that comes in the meantime does not destroy the
            // object.
            destroyOnStop = true;
            StopLast();
        }
    }

    protected override void OnCreate()
    {
        // Comes before any play, and subclasses that override this must call it, or no name will
        // be found.
        UpdateSfxSetups();
        if (playOnCreate)
            Play(0);
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play(0);
    }

    protected override void OnDisable()
    {
        if (stopOnDisable)
            StopLast();
    }

    protected override void OnDestroy()
    {
        timedStop?.Dispose();
        // The object is already going, so StopLast must only silence the sound and not destroy it
        // again.
        destroyOnStop = false;
        StopLast();
        if (audioObject is not null)
            ExistingManager?.RemoveIndiAudioObject(SceneObject);
    }

    protected virtual float GetVolume(PlaySFXSetup setup) => 1;

    /// <summary>Makes way for a setup and picks its clip. Gives none when its rules forbid a play now.</summary>
    protected PlaySFXSetup? BeginPlay(int index)
    {
        if (!CheckCanPlay(index))
            return null;

        var setup = sfxSetups[index];
        // With a limit of 3, a play is refused once 3 are counted under the id; a refusal leaves
        // the last play untouched.
        if (setup.maxPlay > 0 && AudioManager.Instance.PlayingCount(setup.ConstraintId) >= setup.maxPlay)
            return null;

        // Stops before the clip is overwritten, because StopLast needs the old one.
        if (setup.replaceLast)
            StopLast();
        lastClip = setup.RandomClip;
        return setup;
    }

    protected static void StartCooldown(PlaySFXSetup setup)
    {
        if (setup.cooldown > 0)
            AudioManager.Instance.StartCoolDownTimer(setup.ConstraintId, setup.cooldown);
    }

    /// <summary>
    /// The clip is kept, so LastPlayedClip still answers after a stop.
    /// </summary>
    protected void ForgetLastPlay() => (playId, LastPlayedName) = (AudioObject.NoId, "");

    /// <summary>
    /// Flat sounds ignore the position, and following ones use the component's own source; only the
    /// remaining 3D sounds are placed at it. When no source comes back, the id is NoId.
    /// </summary>
    private int StartSound(PlaySFXSetup setup, Vector3 position)
    {
        var (manager, volume) = (AudioManager.Instance, GetVolume(setup));
        if (!setup.is3D)
            return manager.PlaySFX(lastClip, setup.loop, volume, setup.mixerGroup, LastPlayedName);
        if (setup.followObject)
            return manager.PlaySFX3D(LastPlayedName, lastClip, AudioObject, setup.loop, volume, setup.mixerGroup);

        return manager.PlaySFX3D(lastClip, position, setup.loop, LastPlayedName, volume, setup.mixerGroup)?.PlayId ?? AudioObject.NoId;
    }
}
