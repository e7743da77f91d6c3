/// <summary>What happened; views choose their animation by the class of the data.</summary>
public class GameboardEntityActionResultData
{
    /// <summary>The stage was won or lost during this step.</summary>
    public bool isGameEnding;
}
