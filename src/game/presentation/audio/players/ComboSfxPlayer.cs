/// <summary>Plays the sound that belongs to the length of a chain.</summary>
public class ComboSfxPlayer : Component
{
    /// <summary>The sound of every length that is not listed.</summary>
    public AudioClip? defaultComboSfx;

    public List<int> targetCombo = [];

    /// <summary>The sound of each length in <see cref="targetCombo"/>.</summary>
    public List<AudioClip> comboSfx = [];

    public void PlayComboSfx(int combo) =>
        AudioManager.Instance.PlaySFX(comboSfx.ElementAtOrDefault(targetCombo.IndexOf(combo)) ?? defaultComboSfx);
}
