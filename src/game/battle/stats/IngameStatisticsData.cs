/// <summary>The averages of one battle.</summary>
public class IngameStatisticsData
{
    /// <summary>Jumps per round; a round with as many jumps as the one before adds no sample.</summary>
    public readonly StatisticsAverageValue combo = new();
}
