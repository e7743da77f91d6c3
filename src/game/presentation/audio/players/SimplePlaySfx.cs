/// <summary>Plays one clip when a control or an animation event calls for it.</summary>
public class SimplePlaySfx : Component
{
    public AudioClip? clip;

    public void PlaySound() => AudioManager.Instance.PlaySFX(clip);
}
