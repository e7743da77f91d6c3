/// <summary>Whether the results of different pieces are presented side by side or one piece after another.</summary>
public enum GameboardActionResultPerformQueueType
{
    Simultaneous = 0,
    Queued = 1,
}
