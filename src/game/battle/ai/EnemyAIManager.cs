/*
 * Plans and carries out enemy actions with one loop that serves both a real turn and a preview.
 * OnEnemyTurn starts it with perform set; other callers may ask for a preview and get the planned
 * actions back. Each brain prepares first, then the enemies act in rounds, one step each, so later
 * steps are chosen on a board that earlier ones have changed. A real turn gathers its outcome in
 * results, while a preview leaves that list alone and restores the positions.
 */
using PlannedActions = System.Collections.Generic.List<(GameboardEntity entity, GameboardEntityActionParameters action)>;

/// <summary>Runs the enemies' turn one step at a time, for real or as a preview.</summary>
public class EnemyAIManager : Singleton<EnemyAIManager>
{
    public bool debugSkipEnemyTurn;

    /// <summary>The results of the last enemy turn.</summary>
    public List<GameboardEntityActionResult> results { get; private set; } = [];

    public IEnumerable<GameboardEntity> enemies => GameboardEntityManager.Instance.enemies;

    public void OnEnemyTurn()
    {
        // Replaced even when the turn is skipped, so results of an earlier turn do not linger.
        results = [];
        if (debugSkipEnemyTurn)
        {
            return;
        }

        SimulateEnemyActionParameters(perform: true);
        foreach (var enemy in enemies)
        {
            enemy.enemyAI?.OnEnemyTurnEnded();
        }
    }

    /// <summary>What the enemies do this turn. A preview applies only their moves, and takes them back at the end.</summary>
    public PlannedActions SimulateEnemyActionParameters(bool perform)
    {
        foreach (var enemy in enemies)
        {
            enemy.enemyAI?.OnEnemyAI();
        }

        var planned = new PlannedActions();
        var stepCount = FindMaximumEnemyFootStep();
        // With speeds 1 and 3 there are three rounds, and the slower enemy acts only in the first.
        for (var moveIdx = 0; moveIdx < stepCount; moveIdx++)
        {
            // A copy, because performing a step may change the set of enemies during the loop.
            foreach (var enemy in enemies.ToList())
            {
                TakeStep(enemy, moveIdx, perform, planned);
            }
        }

        if (!perform)
        {
            UndoMoves(planned);
        }

        return planned;
    }

    /// <summary>
    /// DefaultIfEmpty supplies a 0 when there are no enemies, as Max would throw on an empty
    /// sequence.
    /// </summary>
    public int FindMaximumEnemyFootStep() => enemies.Select(MoveSpeed).DefaultIfEmpty().Max();

    private void TakeStep(GameboardEntity enemy, int moveIdx, bool perform, PlannedActions planned)
    {
        if (enemy.enemyAI is not { } brain || enemy.entityData.immobile > 0 || moveIdx >= MoveSpeed(enemy))
        {
            return;
        }

        if (brain.GetNextActions(moveIdx) is { } actions)
        {
            Apply(enemy, actions, perform, planned);
        }

        if (brain.GetEntitiesActions(moveIdx) is { } body)
        {
            // Parts act by the order of their first action, so each list must hold at least one.
            foreach (var (part, partActions) in body.OrderBy(entry => entry.Value[0].order))
            {
                Apply(part, partActions, perform, planned);
            }
        }
    }

    private void Apply(GameboardEntity actor, List<GameboardEntityActionParameters> actions, bool perform, PlannedActions planned)
    {
        foreach (var action in actions)
        {
            // Reflected damage can kill in the middle of the turn, and the body stays on the board until its end.
            if (actor.attackable.isDeath)
            {
                return;
            }

            planned.Add((actor, action));
            if (perform)
            {
                results.AddRange(actor.PerformAction(action));
            }
            else if (action.actionType == GameboardEntityActionType.Move)
            {
                // Moves the piece without PerformAction, so nothing is attacked or queued, yet
                // later steps see the new position.
                actor.gameboard.MoveEntity(action.sourcePosition, action.position);
            }
        }
    }

    private static void UndoMoves(PlannedActions planned)
    {
        // Last move first: if one enemy left a cell and another entered it, the second must leave
        // before the first returns.
        foreach (var (actor, move) in planned.Where(pair => pair.action.actionType == GameboardEntityActionType.Move).Reverse())
        {
            actor.gameboard.MoveEntity(move.position, move.sourcePosition);
        }
    }

    /// <summary>
    /// A piece without a unit config has speed 0 and takes no steps.
    /// </summary>
    private static int MoveSpeed(GameboardEntity enemy) => enemy.unitConfig?.moveSpeed ?? 0;
}
