/// <summary>A step in the life of a status effect on <see cref="entity"/>.</summary>
public class GameboardEntityStatusEffectResultData(
    GameboardEntity entity, StatusEffect statusEffect, GameboardEntityStatusEffectResultData.StatusEffectActionResultType actionResultType)
    : GameboardEntityActionResultData
{
    public enum StatusEffectActionResultType
    {
        OnAssign = 0,
        OnRemove = 1,
        OnActivate = 2,
        OnDeactivate = 3,
    }

    public GameboardEntity entity = entity;
    public StatusEffect statusEffect = statusEffect;
    public StatusEffectActionResultType actionResultType = actionResultType;

    public override string ToString() => $"StatusEffect {actionResultType} {statusEffect.statusEffectConfig.id}";
}

/// <summary>An activation, deactivation or end of a status effect.</summary>
public class GameboardEntityStatusEffectActivateResultData(
    GameboardEntity entity,
    StatusEffect statusEffect,
    GameboardEntityStatusEffectResultData.StatusEffectActionResultType actionResultType,
    List<GameboardEntityActionResult>? progressResults)
    : GameboardEntityStatusEffectResultData(entity, statusEffect, actionResultType)
{
    /// <summary>What an activation caused; each is also recorded on its own, right after this result.</summary>
    public List<GameboardEntityActionResult>? progressResults = progressResults;
}
