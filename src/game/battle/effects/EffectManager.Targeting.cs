// Which cells an effect covers, and which of them it may target.
public partial class EffectManager
{
    /// <summary>The cells around which the effect's areas are built.</summary>
    public List<GameboardNode> CalculateTargetingPos(Effect effect, GameboardEntity source, GameboardEntity owner, HexCoords refPosition)
    {
        var config = effect.effectConfig;
        return config.areaRefType switch
        {
            EffectTargetingAreaRefType.Self => NodesAt([owner.position]),
            EffectTargetingAreaRefType.CurrentTarget => NodesAt([refPosition]),
            EffectTargetingAreaRefType.FurthestTargets => GetTargetingCandidates(config, source)
                .Where(node => IsValidTargetForEffect(config, source, node))
                .OrderByDescending(node => HexCoords.Distance(node.position, owner.position))
                .Take(effect.GetAttributeIntValue(AttributeKeys.Effect.Missile.Count))
                .ToList(),
            _ => [],
        };
    }

    public List<GameboardNode> GetTargetingCandidates(EffectConfig effectConfig, GameboardEntity source, GameboardEntity? target = null)
    {
        var manager = GameboardEntityManager.Instance;
        return NodesAt(effectConfig.targetType switch
        {
            EffectTargetingType.Self => [source.position],
            EffectTargetingType.Opponent when source.isEnemy && manager.playerEntity is { } player => [player.position],
            EffectTargetingType.Opponent when source.isPlayer => manager.enemies.Select(enemy => enemy.position),
            EffectTargetingType.Ally when source.isEnemy => manager.enemies.Select(enemy => enemy.position),
            EffectTargetingType.All => gameboard.gameboardDict.Keys,
            _ => [],
        });
    }

    /// <summary>Appends the cells of the effect's areas to the first list, and those it targets to the second.</summary>
    public void CalculateAffectingNodes(
        Effect effect, GameboardEntity source, GameboardEntity owner, HexCoords refPosition, HexCoords direction,
        List<HexCoords> directions, GameboardEntityActionParameters? actionParameters, List<GameboardNode> affectingNodes,
        List<GameboardNode> actualTargetingNodes)
    {
        var config = effect.effectConfig;
        var area = new EffectArea(gameboard, effect, direction, directions, actionParameters, IsTarget);
        foreach (var reference in CalculateTargetingPos(effect, source, owner, refPosition))
        {
            // An unfiltered area adds only its own cells, or a second chain would strike the first one's pieces again.
            var cells = NodesAt(area.Around(reference.position));
            affectingNodes.AddRange(cells);
            actualTargetingNodes.AddRange(area.IsFiltered ? affectingNodes.Where(IsTarget).Except(actualTargetingNodes).ToList() : cells);
        }

        bool IsTarget(GameboardNode? node) => IsValidTargetForEffect(config, source, node);
    }

    /// <summary>Everything of another kind than the caster is an opponent; the record's tag mask narrows that down.</summary>
    public bool IsValidTargetForEffect(EffectConfig effectConfig, GameboardEntity source, GameboardNode? target)
    {
        var sides = effectConfig.targetType;
        if (target?.entity.Value is not { } entity)
        {
            return target is not null && sides.IsATypeOf(EffectTargetingType.Empty);
        }

        var isOnTargetedSide = (entity == source && sides.IsATypeOf(EffectTargetingType.Self))
            || sides.IsATypeOf(entity.tag == source.tag ? EffectTargetingType.Ally : EffectTargetingType.Opponent);
        return isOnTargetedSide && (effectConfig.targetTag & entity.tag) != 0 && !IsEntityImmuneToEffect(entity, effectConfig.effectTags);
    }

    public static bool IsEntityImmuneToEffect(GameboardEntity entity, IEnumerable<string>? effectTags) =>
        effectTags is not null && entity.entityConfig.effectImmunities is { } immunities && immunities.Any(effectTags.Contains);

    private List<GameboardNode> NodesAt(IEnumerable<HexCoords> cells) => cells.Select(gameboard.GetNode).OfType<GameboardNode>().ToList();
}
