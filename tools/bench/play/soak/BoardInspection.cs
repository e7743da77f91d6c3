/// <summary>Compares what the player sees with the model, at a moment when everything has been shown.</summary>
public static class BoardInspection
{
    /// <summary>In cell widths.</summary>
    private const float Tolerance = 0.05f;

    public static IEnumerable<string> FindFaults(StagePlayer stage) => [.. FindPieceFaults(), .. FindScreenFaults(stage)];

    private static IEnumerable<string> FindScreenFaults(StagePlayer stage)
    {
        if (ViewManager.Instance.GetPopupViewController()!.GetViewPanelOnTop() is { } popup)
            yield return $"{popup.Name} is still open, though the board takes touches";
        if (!StagePlayer.CanPress(stage.MainPanel.restartGameButton) && !Pemberlux.Tutorial.TutorialManager.Instance.IsRunning)
            yield return "The pause button cannot be pressed";
        if (TileControlManager.Instance.controls.Count(control => control.Enabled) != 1)
            yield return "Not exactly one control has the board";
    }

    private static IEnumerable<string> FindPieceFaults()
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
            else if (view.Entity == entity && view.healthBar is { IsActiveAndEnabled: true } bar && entity.attackable is { } life
                && (bar.currentValue, bar.maxValue) != (life.hp.Value, life.maxhp.Value))
                yield return $"{entity.name} shows {bar.currentValue} / {bar.maxValue} for {life.hp.Value} / {life.maxhp.Value} hit points";
        }

        foreach (var entity in views.Keys.Except(entities))
            yield return $"{entity.name} is gone but still has a view";
    }

    private static bool StandsOn(Component view, HexCoords cell) =>
        Vector2.Distance(view.Transform.Position.AsVector2(), TilemapManager.Instance.CellToWorld(cell).AsVector2()) < Tolerance;
}
