/// <summary>A result that waits for presentation.</summary>
public class GameboardEntityActionResultQueueItem
{
    /// <summary>The piece on whose pending list the result was recorded.</summary>
    public GameboardEntity refEntity = null!;

    public GameboardEntityActionResult actionResult = null!;
}
