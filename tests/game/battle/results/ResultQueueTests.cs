/// <summary>
/// Checks how recorded action results are ordered, grouped and handed to the views. One test fills
/// the queue by hand and watches when each performance starts; the other lets an entity number its
/// own results and then moves them into the queue. The slow presenter makes each performance last a
/// frame, which is what tells the two queue types apart.
/// </summary>
public class ResultQueueTests
{
    /// <summary>
    /// The first piece records 1 and 3, the second records 2. Simultaneous starts both groups at
    /// once, so 2 begins while 3 still waits for 1. Queued finishes the first group before the
    /// second, giving 1, 3, 2.
    /// </summary>
    [Theory]
    [InlineData(GameboardActionResultPerformQueueType.Simultaneous, new[] { 1, 2, 3 })]
    [InlineData(GameboardActionResultPerformQueueType.Queued, new[] { 1, 3, 2 })]
    public void Results_are_grouped_by_recorder_and_one_without_a_view_is_skipped(GameboardActionResultPerformQueueType type, int[] order)
    {
        var display = new SlowPresenter();
        using var battle = Sparring.Start(display);
        var (a, b, unseen) = (battle.Player, battle.Place(Sparring.Post, 1, 0), battle.Place(TestBattle.Wall, 2, 0));
        var queue = GameboardActionResultManager.Instance;
        queue.Add([Item(a, a, 1), Item(b, b, 2), Item(a, unseen, 0), Item(a, b, 3)]);

        var presentation = queue.PerformAllQueuedResults(type);
        // Added after the presentation was started but before it is run to its end. It must stay
        // in the queue, as the run covers only what was queued at the call.
        queue.Add([Item(a, a, 4)]);
        battle.Run(presentation);

        Assert.Equal(order, display.Started);
        Assert.Single(queue.actionResultQueue);
    }

    [Fact]
    public void A_result_that_brings_its_own_index_queues_behind_the_pending_ones_of_that_index()
    {
        using var battle = TestBattle.OnEmptyBoard();
        var player = battle.Player;
        GameboardEntityActionResult[] results = [.. Enumerable.Range(0, 4).Select(_ => new GameboardEntityActionResult(null, new()))];
        player.AddActionResults(results[..3]);
        // The first three results are numbered 1, 2 and 3 as they are added. This one keeps its
        // own 2, so it sorts after the earlier 2 and before the 3.
        results[3].index = 2;
        player.AddActionResult(results[3]);

        battle.Entities.AddPendingActionResults();

        var queue = GameboardActionResultManager.Instance.actionResultQueue;
        Assert.Equal([1, 2, 3], results[..3].Select(result => result.index));
        Assert.Equal([results[0], results[1], results[3], results[2]], queue.Select(item => item.actionResult));
        Assert.All(queue, item => Assert.Same(player, item.refEntity));
        Assert.Empty(player.actionResults);
    }

    private static GameboardEntityActionResultQueueItem Item(GameboardEntity recorder, GameboardEntity actor, int index) => new()
    {
        refEntity = recorder,
        actionResult = new(new(GameboardEntityActionType.Idle, actor), new()) { index = index },
    };

    private sealed class SlowPresenter : InstantPresenter
    {
        public List<int> Started { get; } = [];

        /// <summary>
        /// Decided by the acting piece, not the recorder, so the wall's result is passed over
        /// although the player recorded it.
        /// </summary>
        public override bool HasView(GameboardEntity entity) => entity.tag != GameboardEntityTag.Obstacle;

        public override Task Perform(GameboardEntity entity, List<GameboardEntityActionResult> results)
        {
            Started.Add(results[0].index);
            return FrameTask.NextFrame();
        }
    }
}
