/// <summary>A condition on the hit points of one piece.</summary>
public class EntityConditionQuery(GameboardEntity entity, GameStateConditionConfig? config) : GameStateConditionQuery(config)
{
    public GameboardEntity entity = entity;
}
