/// <summary>Makes a piece collectable.</summary>
public class GameboardEntityPowerup : GameboardEntityComponent
{
    public readonly GameboardEntityPowerupData data = new();

    /// <summary>
    /// A missing config, or one that is not a PowerupConfig, leaves zero uses.
    /// </summary>
    public override void Initialize() => data.useCount = (owner.entityConfig as PowerupConfig)?.useCount ?? 0;
}
