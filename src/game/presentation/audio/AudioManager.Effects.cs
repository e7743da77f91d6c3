public partial class AudioManager
{
    /// <summary>
    /// A channel's id is its index in this list: CreateAudioObject passes the index on and StopSFX
    /// looks it up. Removing or reordering entries would make ids already handed out point at other
    /// channels.
    /// </summary>
    private readonly List<AudioObject> sfxAudioObjects = [];
    private readonly Dictionary<SceneObject, AudioObject> indiSfxAudioObjects = [];
    /// <summary>
    /// Holds only counts above zero, because ReleasePlayingCount removes a name with its last
    /// count. IsSfxPlaying relies on this when it tests for the key alone.
    /// </summary>
    private readonly Dictionary<string, int> playingClipNames = [];
    private readonly Dictionary<string, AudioClip> preloadedAudioClipDict = [];

    /// <summary>Plays a flat sound on a free channel and gives the channel's id.</summary>
    /// <param name="playName">When not empty, the play is counted under this name while it lasts.</param>
    public int PlaySFX(AudioClip? clip, bool loop = false, float volume = 1, AudioMixerGroup? mixerGroup = null, string playName = "")
    {
        if (clip is null)
            return AudioObject.NoId;

        var sound = GetUnusedSFXAudioObject();
        // The channel may last have played at a place in the world, so the 3D flag and the
        // position are set back.
        sound.is3D = false;
        sound.thisT.LocalPosition = Vector3.Zero;
        PlaySound(sound, clip, loop, playName, volume, mixerGroup);
        return sound.PlayId;
    }

    /// <summary>Plays on a source from <see cref="AddIndiAudioObject"/>.</summary>
    public int PlaySFX3D(
        string playName, AudioClip? clip, AudioObject audioObject, bool loop = false, float volume = 1, AudioMixerGroup? mixerGroup = null)
    {
        if (clip is null)
            return AudioObject.NoId;

        audioObject.is3D = true;
        PlaySound(audioObject, clip, loop, playName, volume, mixerGroup);
        return audioObject.PlayId;
    }

    /// <summary>Plays on a free channel at a place in the world; no clip gives no channel.</summary>
    public AudioObject? PlaySFX3D(
        AudioClip? clip, Vector3 position, bool loop = false, string playName = "", float volume = 1, AudioMixerGroup? mixerGroup = null)
    {
        if (clip is null)
            return null;

        var sound = GetUnusedSFXAudioObject();
        sound.thisT.Position = position;
        PlaySFX3D(playName, clip, sound, loop, volume, mixerGroup);
        return sound;
    }

    /// <summary>
    /// An unknown name yields a null clip, for which PlaySFX3D takes no channel, so the result is
    /// NoId.
    /// </summary>
    public int PlayPreloadedSound(string name, Vector3 position) =>
        PlaySFX3D(preloadedAudioClipDict.GetValueOrDefault(name), position)?.PlayId ?? AudioObject.NoId;

    public void PreLoadAudioClip(string name, AudioClip clip) => preloadedAudioClipDict[name] = clip;

    public void UnloadAudioClip(string name) => preloadedAudioClipDict.Remove(name);

    /// <summary>
    /// The enum's number is the index into GeneralUISounds; a number past the end of the list gives
    /// no clip, and so NoId.
    /// </summary>
    public int PlayUISound(GeneralUISoundsEnum sound, bool loop = false, float volume = 1) =>
        sound == GeneralUISoundsEnum.None ? AudioObject.NoId : PlaySFX(GeneralUISounds.ElementAtOrDefault((int)sound), loop, volume);

    void IBattleSound.PlaySound(AudioClip? clip, float volume) => PlaySFX(clip, volume: volume);

    public void StopSFX(int id, string playName = "") => StopSFX(sfxAudioObjects.ElementAtOrDefault(id), playName);

    /// <summary>Stops a channel, unless it has gone on to another clip.</summary>
    public void StopSFX(int id, AudioClip? clip, string playName = "")
    {
        // Channels are reused, so an old id may by now belong to another sound. The clips are
        // compared by name, not by reference.
        if (sfxAudioObjects.ElementAtOrDefault(id) is { } sound && sound.ClipName == clip?.Name)
            StopSFX(sound, playName);
    }

    /// <summary>Ends a play and releases one count: its own if it has one, else that of the given name or of the clip's.</summary>
    public void StopSFX(AudioObject? audioObject, string playName = "")
    {
        if (audioObject is not { inUse: true, Clip: { } clip })
            return;

        // A play counted as "step" releases "step" whatever name is passed. An uncounted one
        // releases the passed name or the clip's, which matches a count that a caller took through
        // RetainPlayingCount.
        var fallback = playName.IsNullOrEmpty() ? clip.Name : playName;
        ReleasePlayingCount(audioObject.countedName.IsNullOrEmpty() ? fallback : audioObject.countedName);
        audioObject.Stop();
    }

    public void StopAllSFX()
    {
        // The counts go all at once, those retained by callers included, so the channels are
        // stopped without releasing them one by one.
        playingClipNames.Clear();
        StopAndClear(sfxAudioObjects.Concat(indiSfxAudioObjects.Values));
    }

    public void PauseAllSFX() => SetAllEffectsPaused(true);

    public void ResumeAllSFX() => SetAllEffectsPaused(false);

    public bool IsSfxPlaying(string name) => playingClipNames.ContainsKey(name);

    public int PlayingCount(string name) => playingClipNames.GetValueOrDefault(name);

    public int RetainPlayingCount(string name) => playingClipNames[name] = PlayingCount(name) + 1;

    public int ReleasePlayingCount(string name)
    {
        // A count of 2 becomes 1 and stays; a count of 1 becomes 0 and its name is removed. A name
        // with no count gives -1, which removes nothing and also returns 0.
        var left = PlayingCount(name) - 1;
        if (left > 0)
            return playingClipNames[name] = left;

        playingClipNames.Remove(name);
        return 0;
    }

    /// <summary>Gives an object a source of its own that moves with it, in place of any it had.</summary>
    public AudioObject AddIndiAudioObject(SceneObject owner)
    {
        RemoveIndiAudioObject(owner);
        // Made without an index and kept out of sfxAudioObjects, so it is stopped through the
        // object and not by an id.
        var attached = new AudioObject(CreateSource(sfxAudioSourceSetup, owner.Transform, "AudioSource"));
        attached.thisT.LocalPosition = Vector3.Zero;
        attached.thisT.LocalRotation = Quaternion.Identity;
        attached.thisT.LocalScale = Vector3.One;
        return indiSfxAudioObjects[owner] = attached;
    }

    public void RemoveIndiAudioObject(SceneObject owner)
    {
        if (!indiSfxAudioObjects.Remove(owner, out var attached))
            return;

        // Releases the count of a sound that is still playing; without this its name would go on
        // counting as playing after the source is destroyed.
        EndPlay(attached);
        attached.GetSource().SceneObject.Destroy();
    }

    private AudioObject GetUnusedSFXAudioObject()
    {
        // Takes the first free channel, else adds one up to the maximum, else takes over channel 0
        // whatever it plays. With 10 preloaded and a maximum of 20, the 11th simultaneous sound
        // adds a channel and the 21st cuts off channel 0.
        if (sfxAudioObjects.Find(sound => !sound.inUse) is { } unused)
            return unused;

        return sfxAudioObjects.Count < maxSfxAudioObjectQty
            ? CreateAudioObject(sfxAudioObjects, sfxAudioSourceSetup, "AudioObject")
            : sfxAudioObjects[0];
    }

    private void PlaySound(AudioObject sound, AudioClip clip, bool loop, string playName, float volume, AudioMixerGroup? mixerGroup)
    {
        // The channel may still be playing, when it is taken over or is an object's own source.
        // Its old count must be released before countedName is overwritten, or that count could no
        // longer be found.
        EndPlay(sound);
        sound.GetSource().Group = mixerGroup ?? defaultPlaySFXMixerGroup;
        sound.Volume = volume;
        sound.countedName = playName;
        if (playName.IsNotNullOrEmpty())
            RetainPlayingCount(playName);
        Start(sound, clip, loop, () => EndPlay(sound));
    }

    private void EndPlay(AudioObject sound)
    {
        ReleasePlayingCount(sound.countedName);
        sound.Stop();
    }

    /// <summary>
    /// Reaches the shared channels only; sources attached to objects play on.
    /// </summary>
    private void SetAllEffectsPaused(bool paused)
    {
        foreach (var sound in sfxAudioObjects.Where(sound => sound.inUse))
            sound.Pause(paused);
    }
}
