/// <summary>Timings of the battle's presentation that the scene may tune.</summary>
public class VisualParametersManager : Singleton<VisualParametersManager>
{
    /// <summary>The time that one jump of the player's piece takes.</summary>
    public float playerJumpSecond = 0.125f;

    public int obstacleBlockMilliseconds = 200;

    public float PlayerJumpSecond => playerJumpSecond;
    public int ObstacleBlockMilliseconds => obstacleBlockMilliseconds;
}
