/// <summary>A run of requests in one direction, which the piece covers in a single dash.</summary>
public class CombinedGameBoardEntityActionParameters(GameboardEntityActionType actionType) : GameboardEntityActionParameters(actionType)
{
    public List<GameboardEntityActionParameters> combinedActionParamters = [];

    /// <summary>Appends a request, so that the block ends where the request ends.</summary>
    public CombinedGameBoardEntityActionParameters CombineActionParameter(GameboardEntityActionParameters parameter)
    {
        combinedActionParamters.Add(parameter);
        entity = parameter.entity;
        sourcePosition = combinedActionParamters[0].sourcePosition;
        pivot = parameter.pivot;
        position = parameter.position;
        isLastHit = parameter.isLastHit;
        return this;
    }
}
