/// <summary>Queues what the rules have recorded and hands it to the views.</summary>
public class GameboardActionResultManager : Singleton<GameboardActionResultManager>
{
    public readonly List<GameboardEntityActionResultQueueItem> actionResultQueue = [];

    /// <summary>The piece whose action is being applied; the results of status effects join its pending list.</summary>
    public GameboardEntity? currentActingEntity { get; set; }

    public void Add(IEnumerable<GameboardEntityActionResultQueueItem> items) => actionResultQueue.AddRange(items);

    /// <summary>Presents the queue, the results of each recording piece in order. Results added meanwhile wait for the next call.</summary>
    public async Task PerformAllQueuedResults(GameboardActionResultPerformQueueType queueType)
    {
        var groups = actionResultQueue.ToLookup(item => item.refEntity, item => item.actionResult);
        actionResultQueue.Clear();

        if (queueType == GameboardActionResultPerformQueueType.Simultaneous)
        {
            await Task.WhenAll(groups.Select(PresentInOrder));
        }
        else if (queueType == GameboardActionResultPerformQueueType.Queued)
        {
            foreach (var group in groups)
            {
                await PresentInOrder(group);
            }
        }
    }

    private static async Task PresentInOrder(IEnumerable<GameboardEntityActionResult> results)
    {
        foreach (var result in results)
        {
            if (Present(result) is { } presentation)
            {
                await presentation;
            }
            else
            {
                Log.Info("Null Task");
            }
        }
    }

    private static Task? Present(GameboardEntityActionResult result)
    {
        var kind = result.result.GetType().Name;
        switch (result.parameters)
        {
            case null:
                Log.Error($"Action result parameters null {kind}");
                return null;
            case { entity: null }:
                Log.Error($"Action result entity null {kind}");
                return null;
            case { entity: var entity } when BattleDisplay.Views.HasView(entity):
                return BattleDisplay.Views.Perform(entity, [result]);
            default:
                Log.Info($"Action result entity Performer null {kind}, probable already Dead.");
                return null;
        }
    }
}
