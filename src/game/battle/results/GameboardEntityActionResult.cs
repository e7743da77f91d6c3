/// <summary>One visible outcome, paired with the request that caused it.</summary>
public class GameboardEntityActionResult(GameboardEntityActionParameters? parameters, GameboardEntityActionResultData result)
{
    /// <summary>The result's place in a pending list, counted from 1; −1 until it joins one.</summary>
    public int index = -1;

    public GameboardEntity? refEntity;

    /// <summary>The request, whose entity's view plays the result.</summary>
    public GameboardEntityActionParameters? parameters = parameters;

    public GameboardEntityActionResultData result = result;

    public GameboardEntityAttackActionResultData? attackResult => result as GameboardEntityAttackActionResultData;
}
