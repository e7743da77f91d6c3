/// <summary>Plays its setups as music. Music in an override group fades in and out.</summary>
public class PlayBGM : PlaySFX
{
    private const string OverrideGroupMark = "OverridedBGM";
    private const float OverrideFadeSeconds = 5;
    private const float DestroyDelaySeconds = 2;

    /// <summary>
    /// Holds the ids of plays not stopped through this component; one whose clip has simply ended
    /// stays until a stop clears it.
    /// </summary>
    private readonly List<int> playingId = [];
    private PlaySFXSetup? lastPlayBGM;

    /// <summary>
    /// A missing setup or group yields null, which is not equal to true, so both count as ordinary
    /// music.
    /// </summary>
    public static bool IsOverridedBGM(PlaySFXSetup? setup) => setup?.mixerGroup?.Name.Contains(OverrideGroupMark) == true;

    /// <summary>The mixer's name for the volume of the setup's group.</summary>
    public static string? GetOverridedBGMVolKey(PlaySFXSetup? setup) => setup?.mixerGroup is { } group ? group.Name + "Vol" : null;

    public override void Play(int index)
    {
        if (BeginPlay(index) is not { } setup)
            return;

        // Set only after BeginPlay, which may run StopLast and so wipe the name and setup of the
        // previous play.
        LastPlayedName = lastClip?.Name ?? "";
        lastPlayBGM = setup;
        playId = AudioManager.Instance.PlayBGM(lastClip, setup.loop, GetVolume(setup), setup.mixerGroup);
        playingId.Add(playId);
        StartCooldown(setup);
        if (IsOverridedBGM(setup))
            AudioManager.Instance.FadeInOverridedBGM(GetOverridedBGMVolKey(setup)!, OverrideFadeSeconds);
    }

    /// <summary>Stops all the music that this component has started.</summary>
    public void Stop()
    {
        foreach (var id in playingId)
            ExistingManager?.StopBGM(id);
        playingId.Clear();
    }

    /// <summary>
    /// Also reached from the base class when it replaces a play or is destroyed. Without an id it
    /// falls back to the last clip.
    /// </summary>
    public override void StopLast()
    {
        if (playId != AudioObject.NoId)
        {
            ExistingManager?.StopBGM(playId);
            playingId.Remove(playId);
        }
        else if (lastClip is not null)
        {
            ExistingManager?.StopBGM(lastClip);
        }

        ForgetLastPlay();
        lastPlayBGM = null;
        if (!destroyOnStop)
            return;

        StopAllRoutines();
        // Tied to this component, so the wait is dropped if the object goes earlier.
        FrameLoop.Schedule(DestroyDelaySeconds, ignoreTimeScale: false, SceneObject.Destroy).AddTo(this);
    }

    protected override void OnDisable()
    {
        if (AppController.ApplicationQuiting || !stopOnDisable)
            return;

        // Stop is handed to the fade, not called here, since stopping at once would leave nothing
        // to fade.
        if (IsOverridedBGM(lastPlayBGM))
            ExistingManager?.FadeOutOverridedBGM(GetOverridedBGMVolKey(lastPlayBGM)!, OverrideFadeSeconds, Stop);
        else
            Stop();
    }
}
