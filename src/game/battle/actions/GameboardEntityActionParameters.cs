/// <summary>A request for one piece to do one thing on the board.</summary>
public class GameboardEntityActionParameters(GameboardEntityActionType actionType, GameboardEntity? entity = null)
{
    public GameboardEntityActionType actionType = actionType;

    /// <summary>The target or destination cell.</summary>
    public HexCoords position;

    public HexCoords sourcePosition = HexCoords.Invalid;

    /// <summary>The cell that a jump leaps over.</summary>
    public HexCoords pivot = HexCoords.Invalid;

    /// <summary>The acting piece, whose view plays the request's results.</summary>
    public GameboardEntity? entity = entity;

    /// <summary>The request belongs to the last step of the player's path.</summary>
    public bool isLastHit;

    /// <summary>The request that caused this one.</summary>
    public GameboardEntityActionParameters? sourceAction;

    /// <summary>The place of a boss part's move among the moves of its body.</summary>
    public int order;

    /// <summary>For a jump, the steps of the path up to and including this one.</summary>
    public List<PlayerActionData>? playerActionDatas;

    /// <summary>The way a boss part faces after its move.</summary>
    public int directionIndex;

    public bool playAttackAnim = true;

    public bool IsPlayerJumpAttack =>
        actionType == GameboardEntityActionType.Attack && sourceAction?.actionType == GameboardEntityActionType.PlayerJump;

    public HexCoords GetDirection() => (position - sourcePosition).normalized;

    public static GameboardEntityActionParameters CreateMoveParameters(HexCoords sourcePosition, HexCoords destination) =>
        new(GameboardEntityActionType.Move) { sourcePosition = sourcePosition, position = destination };

    public static GameboardEntityActionParameters CreateJumpParameters(
        PlayerActionData playerActionData, bool isLastHit, List<PlayerActionData>? playerActionDatas = null) =>
        new(GameboardEntityActionType.PlayerJump)
        {
            position = playerActionData.to,
            sourcePosition = playerActionData.from,
            pivot = playerActionData.pivot,
            isLastHit = isLastHit,
            playerActionDatas = playerActionDatas,
        };

    /// <summary>The attack that a planned step would make, for asking the weapon what it would deal.</summary>
    public static GameboardEntityActionParameters CreatePreviewDamageParameters(
        PlayerActionData playerActionData, bool isLastHit, GameboardEntity playerEntity) =>
        new(playerActionData.isMove ? GameboardEntityActionType.NearbyAttack : GameboardEntityActionType.Attack, playerEntity)
        {
            sourceAction = CreateJumpParameters(playerActionData, isLastHit),
        };

    /// <summary>Splits a path into blocks wherever its direction changes.</summary>
    public static List<CombinedGameBoardEntityActionParameters> CombineActionParameters(List<GameboardEntityActionParameters> list)
    {
        var blocks = new List<CombinedGameBoardEntityActionParameters>();
        foreach (var request in list)
        {
            if (blocks.Count == 0 || blocks[^1].GetDirection() != request.GetDirection())
            {
                blocks.Add(new CombinedGameBoardEntityActionParameters(request.actionType));
            }

            blocks[^1].CombineActionParameter(request);
        }

        return blocks;
    }
}
