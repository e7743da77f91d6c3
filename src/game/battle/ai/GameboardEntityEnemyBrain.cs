/// <summary>The brain of an ordinary enemy: attack once a turn when the weapon allows it, otherwise walk towards the player.</summary>
public class GameboardEntityEnemyBrain : GameboardEntityComponent
{
    public EnemyAIType aiType;
    public readonly EnemyAIData enemyAIData = new();

    /// <summary>The attacks decided for each piece in the current simulation.</summary>
    public readonly Dictionary<GameboardEntity, int> attackRecord = [];

    public EnemyConfig? enemyConfig => owner.enemyConfig;

    /// <summary>The player's piece; enemies think only while there is one.</summary>
    public GameboardEntity player => GameboardEntityManager.Instance.playerEntity!;

    /// <summary>Starts a simulation, whether a preview or the real turn.</summary>
    public virtual void OnEnemyAI() => attackRecord.Clear();

    public virtual void OnEnemyTurnEnded()
    {
    }

    /// <summary>The owner's own actions in one step of the turn.</summary>
    public virtual List<GameboardEntityActionParameters>? GetNextActions(int moveIdx) => GetNextActions(moveIdx, out _);

    public virtual List<GameboardEntityActionParameters> GetNextActions(int moveIdx, out HexCoords nextPosition)
    {
        var actions = new List<GameboardEntityActionParameters>();
        nextPosition = owner.position;
        if (TryAttackFrom(nextPosition, actions))
        {
            return actions;
        }

        actions.AddRange(GetMoveTowardsPlayerAction(owner.gameboard, owner.position, out nextPosition));
        if (aiType == EnemyAIType.Smart && nextPosition != owner.position)
        {
            TryAttackFrom(nextPosition, actions);
        }

        return actions.Count > 0 ? actions : [new(GameboardEntityActionType.Idle)];
    }

    /// <summary>The first step of the shortest way to the player, or nothing when that cell is taken.</summary>
    public virtual List<GameboardEntityActionParameters> GetMoveTowardsPlayerAction(
        Gameboard gameboard, HexCoords from, out HexCoords nextPosition)
    {
        var next = gameboard.GetNextCell(from, player.position);
        nextPosition = CanEnter(gameboard, next) ? next : from;
        return nextPosition == from ? [] : [GameboardEntityActionParameters.CreateMoveParameters(from, nextPosition)];
    }

    /// <summary>The actions of every piece that the owner commands in one step of the turn.</summary>
    public virtual Dictionary<GameboardEntity, List<GameboardEntityActionParameters>>? GetEntitiesActions(int moveIdx) => null;

    public virtual GameboardEntityActionParameters GetAttackPlayerAction() =>
        new(GameboardEntityActionType.Attack) { position = player.position };

    /// <summary>Appends an attack when the piece could hit the player from the cell and has not attacked yet.</summary>
    public virtual bool GetSuitableAttackActions(GameboardEntity entity, List<GameboardEntityActionParameters> actions, HexCoords position)
    {
        if (entity.weapon?.CanAttackTarget(player, position) != true || attackRecord.GetValueOrDefault(entity) > 0)
        {
            return false;
        }

        actions.Add(GetAttackPlayerAction());
        return true;
    }

    protected virtual bool CanEnter(Gameboard gameboard, HexCoords cell) => gameboard.IsNodeEmpty(cell);

    private bool TryAttackFrom(HexCoords position, List<GameboardEntityActionParameters> actions)
    {
        if (!GetSuitableAttackActions(owner, actions, position))
        {
            return false;
        }

        attackRecord[owner] = attackRecord.GetValueOrDefault(owner) + 1;
        return true;
    }
}
