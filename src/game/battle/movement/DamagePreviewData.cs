/// <summary>One predicted hit of a step of the player's path.</summary>
public class DamagePreviewData(PlayerActionData sourcePlayerAction, GameboardEntity entity, int damage)
{
    public PlayerActionData sourcePlayerAction = sourcePlayerAction;

    /// <summary>Whose health bar shows the loss: for a boss part, the owner of the shared hit points.</summary>
    public GameboardEntity entity = entity;

    public int damage = damage;
}
