/// <summary>A bot that plays the frog's side of the battle in progress.</summary>
public interface IPlayer
{
    /// <summary>Plays until the player may move again or the battle has ended.</summary>
    void PlayRound();
}
