/*
 * Plays music on a fixed set of channels that are created at initialisation and addressed by their
 * index. PlayBGM picks a channel, sets its volume and mixer group and lets Start run the clip; the
 * pause, resume and stop calls then find it by id or by clip. They share isPlayingMusic, which
 * decides whether ChangeBGM fades a channel or simply starts the clip. ChangeBGM ramps the volume
 * of one channel, while the override fades ramp a mixer parameter and share a single slot, so that
 * a new one ends the one before.
 */
using System.Collections;

public partial class AudioManager
{
    private readonly List<AudioObject> bgmAudioObjects = [];
    private Routine? fading;
    private Action? onFadeFinish;

    public bool isPlayingMusic { get; private set; }

    /// <summary>Plays music on a free channel, or on the first when none is free, and gives the channel's id.</summary>
    public int PlayBGM(AudioClip? clip, bool loop = true, float volume = 1, AudioMixerGroup? mixerGroup = null)
    {
        if (clip is null)
            return AudioObject.NoId;

        isPlayingMusic = true;
        var music = GetUnusedBGMAudioObject();
        music.Volume = volume;
        music.GetSource().Group = mixerGroup ?? defaultPlayBGMMixerGroup;
        Start(music, clip, loop, music.Stop);
        return music.PlayId;
    }

    public AudioObject? GetBGMAudioObject(int id) => bgmAudioObjects.ElementAtOrDefault(id);

    public void PauseBGM(int id)
    {
        GetBGMAudioObject(id)?.Pause(true);
        // Stays true while another channel can still be heard.
        isPlayingMusic = IsAnyMusicHeard();
    }

    public void PauseBGM(AudioClip clip)
    {
        foreach (var music in MusicInUse().Where(music => music.Clip == clip))
            music.Pause(true);
        isPlayingMusic = IsAnyMusicHeard();
    }

    public void ResumeBGM(int id)
    {
        if (GetBGMAudioObject(id) is not { } music)
            return;

        music.Pause(false);
        isPlayingMusic = true;
    }

    public void ResumeBGM(AudioClip clip)
    {
        MusicInUse().FirstOrDefault(music => music.Clip == clip)?.Pause(false);
        isPlayingMusic = true;
    }

    public void StopBGM(AudioClip clip)
    {
        foreach (var music in bgmAudioObjects.Where(music => music.Clip == clip))
            music.Stop();
        isPlayingMusic = IsAnyMusicHeard();
    }

    public void StopBGM(int id)
    {
        if (isPlayingMusic)
            GetBGMAudioObject(id)?.Stop();
        isPlayingMusic = MusicInUse().Any();
    }

    /// <summary>
    /// The clips are cleared too, so a later StopBGM by clip no longer matches these channels.
    /// </summary>
    public void StopAllBGM() => StopAndClear(bgmAudioObjects);

    /// <summary>No music counts as global, so this too stops everything.</summary>
    public void StopAllBGMExceptGlobal() => StopAllBGM();

    public void PauseAllBGM() => SetAllMusicPaused(true);

    public void ResumeAllBGM() => SetAllMusicPaused(false);

    /// <summary>Fades a playing channel out and in again with another clip; without such a channel the clip simply starts.</summary>
    public void ChangeBGM(int id, AudioClip? clip, float fadeTime, bool loop = true)
    {
        // The fallback picks its own channel, which need not be the one with this id. A null clip
        // fades the channel out and leaves it stopped, or does nothing in the fallback.
        if (isPlayingMusic && GetBGMAudioObject(id) is { } music)
            StartRoutine(ChangingBGM(music, clip, fadeTime, loop));
        else
            PlayBGM(clip, loop);
    }

    public void FadeInOverridedBGM(string parameterName, float duration, Action? onFinish = null) =>
        StartOverrideFade(FadeMixerGroup.StartFade(audioMixer, parameterName, duration, from: 0, target: 1), onFinish);

    public void FadeOutOverridedBGM(string parameterName, float duration, Action? onFinish = null) =>
        StartOverrideFade(FadeMixerGroup.StartFade(audioMixer, parameterName, duration, from: 1, target: 0), onFinish);

    /// <summary>
    /// Unlike the effects, this list does not grow: with two channels, a third piece of music takes
    /// over channel 0. At least one channel must exist, or the index fails.
    /// </summary>
    private AudioObject GetUnusedBGMAudioObject() => bgmAudioObjects.Find(music => !music.inUse) ?? bgmAudioObjects[0];

    private IEnumerable<AudioObject> MusicInUse() => bgmAudioObjects.Where(music => music.inUse);

    private bool IsAnyMusicHeard() => MusicInUse().Any(music => music.isPlaying);

    /// <summary>
    /// The BGMVolume setter comes here as well, so setting any volume other than 0 also resumes
    /// music that was paused by hand.
    /// </summary>
    private void SetAllMusicPaused(bool paused)
    {
        foreach (var music in MusicInUse())
            music.Pause(paused);
        isPlayingMusic = !paused;
    }

    /// <summary>A fade that is cut short still runs its completion, so that the music it was to stop does stop.</summary>
    private void StartOverrideFade(IEnumerator fade, Action? onFinish)
    {
        StopRoutine(fading);
        // Runs the completion of the fade just stopped. It has to come before the new completion
        // is stored, which would otherwise overwrite it.
        FinishFade();
        // Stored before the routine starts, since a fade that never has to wait reaches FinishFade
        // inside StartRoutine.
        onFadeFinish = onFinish;
        fading = StartRoutine(RunFade());

        IEnumerator RunFade()
        {
            yield return fade;
            FinishFade();
        }
    }

    private void FinishFade()
    {
        // Both fields are cleared before the call because the completion may start another fade.
        // Clearing them afterwards would wipe that fade's state, and not clearing them would run
        // this completion twice.
        var finish = onFadeFinish;
        (fading, onFadeFinish) = (null, null);
        finish?.Invoke();
    }

    private IEnumerator ChangingBGM(AudioObject music, AudioClip? clip, float fadeTime, bool loop)
    {
        yield return FadeChannel(music, fadeTime, from: 1, to: 0);
        music.Stop();
        if (clip is null)
            yield break;

        // Starts the clip directly rather than through PlayBGM, so the music keeps its channel,
        // and with it its id and mixer group.
        Start(music, clip, loop, music.Stop);
        yield return FadeChannel(music, fadeTime, from: 0, to: 1);
    }

    private IEnumerator FadeChannel(AudioObject music, float fadeTime, float from, float to)
    {
        for (var t = 0f; t < 1;)
        {
            // With a fade time of 2 and frames of 0.5, t goes 0.25, 0.5, 0.75, 1, so a fade-out
            // from a BGMVolume of 0.8 starts at 0.6. A time of 0 or less finishes in one step and
            // avoids the division. BGMVolume is read each frame, so a change during the fade takes
            // effect.
            t += fadeTime > 0 ? Time.DeltaTime / fadeTime : 1;
            music.Volume = BGMVolume * MathEx.Lerp(from, to, t);
            yield return null;
        }
    }
}
