namespace Pemberlux.Tutorial;

/// <summary>
/// Points at a cell and lets the board accept no other until the player has chosen it. It must start after the game has begun to wait
/// for the player, or it refuses the start of the selection too.
/// </summary>
public class TileControlStep : TileShowFingerStep
{
    /// <summary>The message for a player who draws paths by dragging, if the usual one speaks of taps.</summary>
    public string dragDialogKey = "";

    private TileControlBase? tileControl;
    private SetCanvasOverrideSorting? canvasSortingOverride;

    private static ActiveItemInputControl ItemControl => TileControlManager.Instance.GetControl<ActiveItemInputControl>()!;

    private bool AimsItem => tileSelectType is TileSelectType.ActiveItemTarget or TileSelectType.MultiupleActiveItemTarget;

    public override async Task<bool> RunTask(CancellationTokenSource? source)
    {
        if (tileSelectType is TileSelectType.Path or TileSelectType.Confirm && TileControlManager.Instance.active is DragSelectTileTest)
        {
            DialogKey = dragDialogKey.Length > 0 ? dragDialogKey : DialogKey;
            pointingType |= TutorialFingerPanel.PointingType.Drag;
        }

        await base.RunTask(source);

        var boardPanel = ViewManager.Instance.GetGameViewController()!.GetView().gameboardPanel!;
        canvasSortingOverride = TutorialFingerPanel.LiftAboveOverlay(boardPanel.Canvas);

        tileControl = AimsItem ? ItemControl : TileControlManager.Instance.active!;
        tileControl.EnableCancelButton(false);
        tileControl.nodePredicate = cell => cell == Cell;
        await Choices(tileControl).NextAsync(StopToken(source));
        return true;
    }

    public override Task AwaitCheckTargetAgain(CancellationTokenSource? source) =>
        GameTurnManager.Instance.gameState.Skip(1).Where(state => state == GameState.WaitingForPlayerAction).NextAsync(StopToken(source));

    public override void Dispose()
    {
        if (tileControl.IsAlive())
        {
            tileControl.nodePredicate = null;
            tileControl.EnableCancelButton(true);
        }

        canvasSortingOverride.OrNone()?.DestroyNow();
        (tileControl, canvasSortingOverride) = (null, null);
        base.Dispose();
    }

    private IObservable<Unit> Choices(TileControlBase control) => tileSelectType switch
    {
        TileSelectType.StartPoint => AtCell(control.startPoint),
        TileSelectType.Path => AtCell(control.selectedPlayerAction.ObserveAdd().Select(added => added.Value.to)),
        TileSelectType.Confirm => control.OnConfirmPath.AsUnitObservable(),
        TileSelectType.ActiveItemTarget => AtCell(ItemControl.selectedPosition.Skip(1)),
        TileSelectType.MultiupleActiveItemTarget => AtCell(ItemControl.selectedPositions.ObserveAdd().Select(added => added.Value)),
        _ => Observable.Return(Unit.Default),
    };

    private IObservable<Unit> AtCell(IObservable<HexCoords> cells) => cells.Where(cell => cell == Cell).AsUnitObservable();
}
