/// <summary>The brain of one part of a boss; only the controller's brain acts, for the whole body.</summary>
public abstract class GameboardEntityBossBrain : GameboardEntityEnemyBrain
{
    public BossConfig? bossConfig => enemyConfig?.bossConfig;

    public virtual bool IsController => !owner.IsSubEntity;

    public override Dictionary<GameboardEntity, List<GameboardEntityActionParameters>>? GetEntitiesActions(int moveIdx) =>
        IsController ? GetControllerActions(moveIdx) : null;

    public abstract Dictionary<GameboardEntity, List<GameboardEntityActionParameters>>? GetControllerActions(int moveIdx);
}
