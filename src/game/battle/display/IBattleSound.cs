/// <summary>The sounds that the battle itself starts: a wave's arrival and the end of the stage.</summary>
public interface IBattleSound
{
    /// <summary>Plays a clip once as a sound effect; no clip plays nothing.</summary>
    void PlaySound(AudioClip? clip, float volume);
}
