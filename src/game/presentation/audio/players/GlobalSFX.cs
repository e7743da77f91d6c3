/// <summary>A board of sounds that any code can play by name: those of the player on its object.</summary>
public class GlobalSFX : Singleton<GlobalSFX>
{
    private PlaySFX playSFX = null!;

    /// <summary>Plays the sound, if there is one of that name, and gives the channel of the last play.</summary>
    public int PlaySFX(string name)
    {
        playSFX.Play(name, ignoreMissing: true);
        return playSFX.PlayId;
    }

    public void StopSfx(int id) => playSFX.Stop(id);

    public bool Contains(string name) => playSFX.GetSetup(name) is not null;

    protected override void SingletonInitialize()
    {
        base.SingletonInitialize();
        playSFX = this.AddOrGetComponent<PlaySFX>()!;
    }
}
