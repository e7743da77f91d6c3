/// <summary>The shape that one cast of an effect covers; it may list cells that the board lacks.</summary>
/// <remarks>The shapes drawn by the player's path are empty when the cast belongs to no path.</remarks>
internal sealed class EffectArea(
    Gameboard board, Effect effect, HexCoords direction, List<HexCoords> directions, GameboardEntityActionParameters? request,
    Func<GameboardNode?, bool> isTarget)
{
    /// <summary>Whether the cells still have to pass the effect's target test.</summary>
    public bool IsFiltered => Shape is not (EffectTargetingAreaType.ChainLightning or EffectTargetingAreaType.EveryStartPoint);

    private EffectTargetingAreaType Shape => effect.effectConfig.areaType;

    private int Radius => effect.GetAttributeIntValue(AttributeKeys.Effect.Common.Radius);

    private List<PlayerActionData> Steps => request?.playerActionDatas ?? [];

    /// <summary>The cells at which the path of the request's piece crosses itself.</summary>
    public static List<PlayerPathNodeData> Crossings(GameboardEntityActionParameters? request) =>
        request?.entity?.jump?.GetPathConditionJoints(PathConditionType.CrossPath) ?? [];

    public IEnumerable<HexCoords> Around(HexCoords centre) => Shape switch
    {
        EffectTargetingAreaType.Single => [centre],
        // Without a way to run, a line would stack its cells on the centre and widen it to arbitrary sides.
        EffectTargetingAreaType.Line when HexCoords.Magnitude(direction) == 0 => [centre],
        EffectTargetingAreaType.Line =>
            board.GetLineCoords(centre, direction, effect.GetAttributeIntValue("size"), effect.GetAttributeIntValue("length")),
        EffectTargetingAreaType.Radius => board.GetNeighbourCoords(centre, Radius),
        EffectTargetingAreaType.All => board.gameboardDict.Keys,
        EffectTargetingAreaType.Asterisk => board.GetAsteriskCoords(centre, Radius),
        EffectTargetingAreaType.ChainLightning => StrikeChain(centre),
        EffectTargetingAreaType.Polygon when Steps.Count > 0 =>
            board.GetPolygonCoords([.. Steps.Select(step => new HexLine(step.from, step.to))]),
        EffectTargetingAreaType.PassedCrossUltra => Crossings(request)
            .Select(joint => (joint.position, directions: joint.GetPassedDirections(includeReverseDirection: true)))
            .Where(joint => joint.directions.Count > 0)
            .SelectMany(joint => board.GetDirectionsUltra(joint.position, joint.directions)),
        EffectTargetingAreaType.PassedCrossPoint => Crossings(request).Select(joint => joint.position),
        EffectTargetingAreaType.DirectionUltra => board.GetDirectionUltraCoords(centre, direction),
        EffectTargetingAreaType.CrossUltra => board.GetDirectionsUltra(centre, directions),
        EffectTargetingAreaType.EveryStartPoint => Steps.Select(step => step.from),
        _ => [],
    };

    /// <summary>Finds the links of a lightning chain and marks them, since lightning strikes no piece twice in a turn.</summary>
    private List<HexCoords> StrikeChain(HexCoords start)
    {
        var links = board.GetChainLightningCoords(
            start, effect.GetAttributeIntValue("jumpDistance"), effect.GetAttributeIntValue("jumpCount"), CanBeStruck);
        foreach (var link in links)
        {
            board.GetNodeEntity(link)!.entityData.chainLightningMarker = 1;
        }

        return links;
    }

    private bool CanBeStruck(HexCoords cell) =>
        board.GetNode(cell) is { entity.Value.entityData.chainLightningMarker: 0 } node && isTarget(node);
}
