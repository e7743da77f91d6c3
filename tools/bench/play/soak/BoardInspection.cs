/// <summary>Compares what the player sees with the model, at a moment when everything has been shown.</summary>
public static class BoardInspection
{
    /// <summary>In cell widths.</summary>
    private const float Tolerance = 0.05f;

    public static IEnumerable<string> FindFaults()
    {
        var (entities, views) = (GameboardEntityManager.Instance.entities, PerformerManager.Instance.PerformerInStage);
        foreach (var entity in entities.Where(entity => !entity.IsInvisible))
        {
            if (entity.gameboard.GetNodeEntity(entity.position) != entity)
                yield return $"{entity.name} is not on its cell {entity.position}";
            if (entity.attackable is { isDeath: true } && entity.isEnemy)
                yield return $"{entity.name} is dead but still in play";
            if (!views.TryGetValue(entity, out var view) || !view.IsAlive())
                yield return $"{entity.name} has no view";
            else if (view.Entity == entity && !StandsOn(view, entity.position))
                yield return $"{entity.name} is shown at {view.Transform.Position}, away from its cell {entity.position}";
        }

        foreach (var entity in views.Keys.Except(entities))
            yield return $"{entity.name} is gone but still has a view";
    }

    private static bool StandsOn(Component view, HexCoords cell) =>
        Vector2.Distance(view.Transform.Position.AsVector2(), TilemapManager.Instance.CellToWorld(cell).AsVector2()) < Tolerance;
}
