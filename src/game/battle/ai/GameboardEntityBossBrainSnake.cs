/// <summary>A boss that moves head first, each part stepping into the cell that the part before it has left.</summary>
public class GameboardEntityBossBrainSnake : GameboardEntityBossBrain
{
    private const int SeedLimit = int.MaxValue - 1;
    private const double ChaseChance = 1;

    /// <summary>The actions of every part in the current step.</summary>
    public readonly Dictionary<GameboardEntity, List<GameboardEntityActionParameters>> entitiesActions = [];

    /// <summary>The head's current step; invalid when it stays.</summary>
    public HexCoords dir;

    /// <summary>Fixed for a whole turn, so that the turn makes the choices that its preview showed.</summary>
    public int randomSeed = NewSeed();

    public override void OnEnemyAI()
    {
        base.OnEnemyAI();
        dir = HexCoords.Invalid;
    }

    public override void OnEnemyTurnEnded() => randomSeed = NewSeed();

    public override List<GameboardEntityActionParameters>? GetNextActions(int moveIdx) => null;

    public override Dictionary<GameboardEntity, List<GameboardEntityActionParameters>> GetControllerActions(int moveIdx)
    {
        entitiesActions.Clear();
        dir = ChooseHeadStep();

        var vacated = dir.valid ? owner.position + dir : HexCoords.Invalid;
        var previousDestination = HexCoords.Invalid;
        foreach (var (order, part) in owner.entityData.partsEntities.Index())
        {
            // A dead part leaves no cell to step into, so the rest of the body waits behind it.
            var follows = vacated.valid && !part.attackable.isDeath;
            var destination = follows ? vacated : part.position;
            entitiesActions[part] = PlanPart(part, order, destination, previousDestination, moveIdx);
            vacated = follows ? part.position : HexCoords.Invalid;
            previousDestination = destination;
        }

        return entitiesActions;
    }

    private List<GameboardEntityActionParameters> PlanPart(
        GameboardEntity part, int order, HexCoords destination, HexCoords previousDestination, int moveIdx)
    {
        var actions = new List<GameboardEntityActionParameters>();
        if (destination != part.position)
        {
            var move = GameboardEntityActionParameters.CreateMoveParameters(part.position, destination);
            move.order = order;
            move.directionIndex = order > 0 ? HexCoords.DirectionIndex(destination - previousDestination) : 0;
            actions.Add(move);
        }

        var isLastStep = part.unitConfig?.moveSpeed == moveIdx + 1;
        if (isLastStep)
        {
            GetSuitableAttackActions(part, actions, destination);
        }

        return actions.Count > 0 ? actions : [new(GameboardEntityActionType.Idle) { order = order }];
    }

    /// <summary>Towards the player; when that way is shut, as it is beside the player, to any free neighbour.</summary>
    private HexCoords ChooseHeadStep()
    {
        var head = owner.position;
        if (RandomUtil.FlipCoin(ChaseChance) && GetMoveTowardsPlayerAction(owner.gameboard, head, out var next).Count > 0)
        {
            return next - head;
        }

        RandomUtil.SetRandom(new GameRandom(randomSeed));
        var wander = RandomUtil.GetRandomElement(owner.gameboard.GetEmptyNodes(head, 1));
        RandomUtil.ResetRandom();
        return wander.valid ? wander - head : HexCoords.Invalid;
    }

    private static int NewSeed() => EngineRandom.Range(0, SeedLimit);
}
