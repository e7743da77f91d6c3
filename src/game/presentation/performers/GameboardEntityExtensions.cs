public static class GameboardEntityExtensions
{
    /// <summary>The view of a piece; a missing one is noted in the log.</summary>
    public static GameboardEntityPerformer? GetPerformer(this GameboardEntity entity)
    {
        var performer = PerformerManager.Instance.FindPerformer(entity);
        if (performer is null)
        {
            Log.Info($"{entity.entityConfigId} have no Preformer in stage.");
        }

        return performer;
    }
}
