/// <summary>Casts effects: finds their targets, changes the model at once and reports what happened.</summary>
/// <remarks>
/// The source is the caster, whose attack and weapon count. The owner is the piece on which a self-centred area is built:
/// for a status effect, the piece that carries it.
/// </remarks>
public partial class EffectManager : Singleton<EffectManager>
{
    /// <summary>Signals each cast, except those that apply a status effect.</summary>
    public readonly Subject<EffectActivatedArgs> OnEffectActivated = new();

    public Gameboard gameboard => GameboardManager.Instance.gameboard;

    public EffectResult ExecuteEffect(
        EffectConfig effectConfig, GameboardEntity source, HexCoords refTarget, HexCoords direction = default,
        GameboardEntityActionParameters? actionParameters = null) =>
        ExecuteEffect(new Effect(effectConfig), source, source, refTarget, direction, actionParameters);

    public EffectResult ExecuteEffect(
        Effect effect, GameboardEntity source, GameboardEntity owner, HexCoords refTarget, HexCoords direction = default,
        GameboardEntityActionParameters? actionParameters = null) =>
        ExecuteEffect(effect, source, owner, refTarget, direction, [], actionParameters);

    public EffectResult ExecuteEffect(
        Effect effect, GameboardEntity source, GameboardEntity owner, HexCoords refTarget, List<HexCoords> directions,
        GameboardEntityActionParameters? actionParameters) =>
        ExecuteEffect(effect, source, owner, refTarget, default, directions, actionParameters);

    public EffectResult ExecuteEffect(
        Effect effect, GameboardEntity source, GameboardEntity owner, HexCoords refTarget, HexCoords direction, List<HexCoords> directions,
        GameboardEntityActionParameters? actionParameters)
    {
        var refPosition = effect.effectConfig.areaRefType == EffectTargetingAreaRefType.Self ? owner.position : refTarget;
        List<GameboardNode> affecting = [], targets = [];
        CalculateAffectingNodes(effect, source, owner, refPosition, direction, directions, actionParameters, affecting, targets);
        return ExecuteEffect(effect, source, affecting, targets, refPosition, direction, directions, actionParameters);
    }

    /// <summary>Applies the effect's outcome to targets that have been chosen already.</summary>
    public EffectResult ExecuteEffect(
        Effect effect, GameboardEntity source, List<GameboardNode> affectingNodes, List<GameboardNode> actualTargetingNodes,
        HexCoords refPosition, HexCoords direction, List<HexCoords> directions, GameboardEntityActionParameters? actionParameters)
    {
        var config = effect.effectConfig;
        var result = new EffectResult(
            config, source, refPosition, affectingNodes, actualTargetingNodes, GetEffectSize(effect), direction, directions);
        var outcome = new EffectOutcome(effect, result, actionParameters);
        actualTargetingNodes.ForEach(outcome.ApplyTo);

        if (config.effectType != EffectType.ApplyStatusEffect)
        {
            OnEffectActivated.OnNext(new EffectActivatedArgs(effect, source, affectingNodes, actualTargetingNodes, actionParameters));
        }

        return result;
    }

    /// <summary>Casts an effect that is aimed from one cell to another.</summary>
    public EffectResult ExecuteEffect(
        Effect effect, GameboardEntity source, (GameboardNode from, GameboardNode to) from_to,
        GameboardEntityActionParameters? actionParameters = null)
    {
        var (from, to) = from_to;
        var result = new EffectResult(effect.effectConfig, source, from.position, [from, to], [from, to], GetEffectSize(effect), default);
        new EffectOutcome(effect, result, actionParameters).ApplyBetween(from, to);
        return result;
    }

    public float GetEffectSize(Effect effect) =>
        effect.effectConfig.areaType is EffectTargetingAreaType.Radius or EffectTargetingAreaType.Asterisk
            ? (float)effect.GetAttributeValue(AttributeKeys.Effect.Common.Radius)
            : 1;

    /// <summary>One cast, as status effects that modify an effect hear of it.</summary>
    public record EffectActivatedArgs(
        Effect effect, GameboardEntity source, List<GameboardNode> affectingNodes, List<GameboardNode> actualTargetingNodes,
        GameboardEntityActionParameters? actionParameters);
}
