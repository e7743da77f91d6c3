/// <summary>The sounds of a button. A clip, where one is set, takes the place of the shared sound.</summary>
public class PlayButtonSfx : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    public GeneralUISoundsEnum pressSoundIdx = GeneralUISoundsEnum.ButtonPress;
    public GeneralUISoundsEnum releaseSoundIdx = GeneralUISoundsEnum.None;
    public GeneralUISoundsEnum clickSoundIdx = GeneralUISoundsEnum.None;
    public AudioClip? pressSoundClip;
    public AudioClip? releaseSoundClip;
    public AudioClip? clickSoundClip;
    public float soundVolume = 1;

    /// <summary>Whether the pointer is still on the button, so that lifting it makes a sound.</summary>
    private bool playUp;

    /// <summary>The channel of the last sound.</summary>
    public int playId { get; private set; } = AudioObject.NoId;

    public void OnPointerDown(PointerEvent pointer)
    {
        Play(pressSoundClip, pressSoundIdx);
        playUp = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (playUp)
            Play(releaseSoundClip, releaseSoundIdx);
    }

    public void OnPointerEnter(PointerEvent pointer) => playUp = true;

    public void OnPointerExit(PointerEvent pointer) => playUp = false;

    public void OnPointerClick(PointerEvent pointer) => Play(clickSoundClip, clickSoundIdx);

    private void Play(AudioClip? clip, GeneralUISoundsEnum shared)
    {
        if (AudioManager.Instance.OrNone() is { } manager)
            playId = clip is null ? manager.PlayUISound(shared, volume: soundVolume) : manager.PlaySFX(clip, volume: soundVolume);
    }
}
