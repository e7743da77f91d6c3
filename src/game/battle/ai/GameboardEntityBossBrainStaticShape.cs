/// <summary>A boss of one rigid shape, which steps only where all its parts have room and attacks from its controller's cell.</summary>
public class GameboardEntityBossBrainStaticShape : GameboardEntityBossBrain
{
    public readonly Dictionary<GameboardEntity, List<GameboardEntityActionParameters>> subEntitiesActions = [];
    public HexCoords dir;

    public override void OnEnemyAI()
    {
        base.OnEnemyAI();
        dir = HexCoords.Invalid;
    }

    /// <summary>
    /// Parts other than the controller return null, so the body decides once, from the controller's
    /// cell.
    /// </summary>
    public override List<GameboardEntityActionParameters>? GetNextActions(int moveIdx) =>
        IsController ? base.GetNextActions(moveIdx) : null;

    public override List<GameboardEntityActionParameters> GetMoveTowardsPlayerAction(
        Gameboard gameboard, HexCoords from, out HexCoords nextPosition)
    {
        // While the owner is set, the board searches a path by the room for all its parts instead
        // of using the shared route map.
        gameboard.SetPathingEntity(owner);
        var actions = base.GetMoveTowardsPlayerAction(gameboard, from, out nextPosition);
        // Must be cleared again, or later searches for other enemies would still measure this
        // body.
        gameboard.SetPathingEntity(null);
        return actions;
    }

    public override Dictionary<GameboardEntity, List<GameboardEntityActionParameters>>? GetControllerActions(int moveIdx) => null;

    /// <summary>
    /// The body's own parts count as free: with parts at (0,0) and (1,0), a step by (1,0) leads the
    /// controller into a cell that its own part is leaving.
    /// </summary>
    protected override bool CanEnter(Gameboard gameboard, HexCoords cell) => gameboard.IsNodeEmpty(cell, owner.entityData.subEntities);
}
