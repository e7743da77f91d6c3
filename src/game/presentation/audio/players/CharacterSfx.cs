/// <summary>The sounds that a character's animation events call for, each with its mixer group.</summary>
public class CharacterSfx : Component
{
    public AudioClip? jump;
    public AudioMixerGroup? jumpAMG;
    public AudioClip? death;
    public AudioMixerGroup? deathAMG;
    public AudioClip? throwShuriken;
    public AudioMixerGroup? throwShurikenAMG;

    public void PlayJumpSfx() => AudioManager.Instance.PlaySFX(jump, mixerGroup: jumpAMG);

    public void PlayDeathSfx() => AudioManager.Instance.PlaySFX(death, mixerGroup: deathAMG);

    public void PlayThrowShuriken() => AudioManager.Instance.PlaySFX(throwShuriken, mixerGroup: throwShurikenAMG);
}
