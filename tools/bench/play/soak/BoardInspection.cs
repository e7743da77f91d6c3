/*
 * Compares the board's model with itself, with the views and with the screen, and returns each
 * mismatch as a sentence. FindFaults checks the visible pieces one by one, then looks for traces
 * of removed pieces, then for panels and controls in the wrong state. The game must be at rest
 * when it is called, or a piece in mid-move or an open popup counts as a fault. Soak sees to this
 * by calling it only while the board takes touches and no path is drawn.
 */
using Pemberlux.Tutorial;

/// <summary>Checks that the model is whole and that the screen agrees with it, at a moment when everything has been shown.</summary>
public static class BoardInspection
{
    /// <summary>In cell widths.</summary>
    private const float Tolerance = 0.05f;

    private static GameboardEntityManager Entities => GameboardEntityManager.Instance;
    private static PerformerManager Views => PerformerManager.Instance;

    public static List<string> FindFaults(StagePlayer stage)
    {
        // Invisible pieces skip the checks of cell, body and view. The searches for leftovers use
        // the full entity list instead, so an invisible piece that holds a cell is not reported as
        // gone.
        var pieces = Entities.entities.Where(entity => !entity.IsInvisible).ToList();
        var occupants = GameboardManager.Instance.gameboard.gameboardDict.Values.Select(node => node.entity.Value).OfType<GameboardEntity>();
        return
        [
            .. pieces.SelectMany(piece => FaultsOf(piece).Concat(ViewFaultsOf(piece)).Select(fault => $"{piece.name} {fault}")),
            .. occupants.Except(Entities.entities).Select(piece => $"{piece.name} is gone but still holds a cell"),
            .. Views.PerformerInStage.Keys.Except(Entities.entities).Select(piece => $"{piece.name} is gone but still has a view"),
            .. ScreenFaults(stage),
        ];
    }

    private static IEnumerable<string> FaultsOf(GameboardEntity piece)
    {
        // Two pieces that claim one cell are caught here, since the node can hold only one of
        // them.
        if (piece.gameboard.GetNodeEntity(piece.position) != piece)
            yield return $"is not on its cell {piece.position}";
        if (piece.attackable is { isDeath: true } && (piece.isEnemy || piece.isPlayer))
            yield return "is dead but still in play";

        var body = piece.entityData.partsEntities;
        // IndexOf gives -1 for a piece outside the list and 0 for the first part, and neither has
        // a part before it. Part 2 must be exactly one step from part 1, so sharing its cell
        // (distance 0) is also a fault.
        if (body.IndexOf(piece) is > 0 and var index && HexCoords.Distance(body[index - 1].position, piece.position) != 1)
            yield return "has come away from the part before it";
    }

    private static IEnumerable<string> ViewFaultsOf(GameboardEntity piece)
    {
        if (Views.FindPerformer(piece).OrNone() is not { } view)
        {
            yield return "has no view";
            yield break;
        }

        // The parts of a boss may share the view of their controller.
        if (view.Entity != piece)
            yield break;

        if ((view.Transform.Position - TilemapManager.Instance.CellToWorld(piece.position)).AsVector2().Length() > Tolerance)
            yield return $"is shown at {view.Transform.Position}, away from its cell {piece.position}";
        if (view.healthBar is { IsActiveAndEnabled: true } bar && piece.attackable is { } life
            && (bar.currentValue, bar.maxValue) != (life.hp.Value, life.maxhp.Value))
            yield return $"shows {bar.currentValue} / {bar.maxValue} hit points and has {life.hp.Value} / {life.maxhp.Value}";
    }

    private static IEnumerable<string> ScreenFaults(StagePlayer stage)
    {
        if (ViewManager.Instance.GetPopupViewController()!.GetViewPanelOnTop() is { } popup)
            yield return $"{popup.Name} is still open, though the board takes touches";
        foreach (var panel in SceneObject.FindAll<ViewPanel>().Where(IsLeftOnScreen))
            yield return $"{panel.Name} is closed but can still be seen";
        if (!TutorialManager.Instance.IsRunning && !StagePlayer.CanPress(stage.MainPanel.restartGameButton))
            yield return "The pause button cannot be pressed";
        // No enabled control is as much a fault as two.
        if (TileControlManager.Instance.controls.Count(control => control.Enabled) != 1)
            yield return "Not exactly one control has the board";
    }

    /// <summary>
    /// A closed panel that is still tweening may be visible for a while, so only one that has
    /// settled with some opacity counts.
    /// </summary>
    private static bool IsLeftOnScreen(ViewPanel panel) => panel is { IsShowing: false, CanvasAlpha: > 0 } && !panel.IsTweening();
}
