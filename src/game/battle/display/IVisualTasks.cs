/// <summary>The visual tasks that views have put off until a named moment of the turn.</summary>
public interface IVisualTasks
{
    /// <summary>Starts the tasks queued for the moment.</summary>
    Task ExecuteVisualTasks(VisualEffectTaskTiming timing);

    /// <summary>Waits until every started task of the moment has finished.</summary>
    Task ConfirmAllVisualTasksComplete(VisualEffectTaskTiming timing);

    /// <summary>Stops and forgets the tasks queued for the moment.</summary>
    Task StopVisualTasks(VisualEffectTaskTiming timing);
}
