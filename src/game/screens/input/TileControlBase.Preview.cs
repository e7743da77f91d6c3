// The damage that the path would deal, shown on the health bars.
public abstract partial class TileControlBase
{
    /// <summary>The predicted hits of all steps, in path order.</summary>
    public readonly List<DamagePreviewData> allDamagePreviews = [];

    /// <summary>The hits of one step: a jump strikes its pivot, a move everyone round its end. Criticals are not foreseen.</summary>
    public List<DamagePreviewData> GetActionDamagePreviewData(PlayerActionData playerAction)
    {
        var struck = playerAction.isMove
            ? gameboard.GetNeighbourEntities(playerAction.to, 1)
            : gameboard.GetNeighbourEntities(playerAction.pivot, 0);
        return [.. struck.Where(entity => entity.isEnemy).Select(enemy => PreviewHit(playerAction, enemy)).Where(hit => hit.damage > 0)];
    }

    private static EntityHealthBarUpdater? HealthBarOf(GameboardEntity entity) => ViewOf(entity)?.healthBar.OrNone();

    private DamagePreviewData PreviewHit(PlayerActionData step, GameboardEntity enemy)
    {
        var player = playerEntity!;
        var target = enemy.attackable?.sharedHpAttackabable?.owner ?? enemy;
        var request = GameboardEntityActionParameters.CreatePreviewDamageParameters(step, step.isLastHit, player);
        var options = new WeapoAttackParameters { allowCritical = false, combo = selectedPlayerAction.Count };
        return new DamagePreviewData(step, target, player.weapon!.PreviewDamage(request, target, options));
    }

    private void WatchPathForDamagePreview()
    {
        selectedPlayerAction.ObserveAdd().Subscribe(_ => OnStepsChanged()).AddTo(this);
        selectedPlayerAction.ObserveRemove().Subscribe(_ => OnStepsChanged()).AddTo(this);
        selectedPlayerAction.ObserveReset().Subscribe(_ => HideDamagePreviews()).AddTo(this);
    }

    private void OnStepsChanged()
    {
        RefreshDamagePreviews();
        debugJumpPath = [.. selectedPlayerAction];
    }

    /// <summary>The length of the whole chain strengthens every hit, so all steps are previewed anew.</summary>
    private void RefreshDamagePreviews()
    {
        HideDamagePreviews();
        foreach (var step in selectedPlayerAction)
        {
            step.isLastHit = step == LastStep;
            step.damagePreviews = GetActionDamagePreviewData(step);
            allDamagePreviews.AddRange(step.damagePreviews);
        }

        allDamagePreviews.ForEach(hit => HealthBarOf(hit.entity)?.AddPreviewDamage(hit.damage));
    }

    private void HideDamagePreviews()
    {
        allDamagePreviews.ForEach(hit => HealthBarOf(hit.entity)?.ClearPreviewDamage());
        allDamagePreviews.Clear();
    }
}
