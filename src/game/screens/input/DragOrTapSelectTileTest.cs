/// <summary>Tap cell by cell, and tap the end of the path again to confirm. Pressing a piece also asks for its details.</summary>
public class DragOrTapSelectTileTest : TileControlBase, IPointerDownHandler, IPointerUpHandler, IDragHandler, IDropHandler
{
    /// <summary>Raised on every press with the node under the pointer, or none off the board.</summary>
    public readonly Subject<GameboardNode?> OnTapGameboard = new();

    /// <summary>Raised when a press on a piece has been held long enough.</summary>
    public readonly Subject<GameboardEntity?> OnSelectEntity = new();

    /// <summary>How long a piece must be held; at 0 it is selected at the next update.</summary>
    public float requestSelectSecond;

    private GameboardEntity? selectedEntity;
    private float selectedSecond;
    private bool dragged;

    public override string controlName => "DragOrTap";

    /// <summary>Lets a drag extend the path too; it never confirms.</summary>
    public bool dragModeEnabled { get; set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        var cell = CellAt(pointer);
        OnTapGameboard.OnNext(gameboard.GetNode(cell));
        if (!StartPoint.valid)
        {
            SelectStartPoint(cell);
        }

        Hold(IsSelectEntity(cell) ? gameboard.GetNodeEntity(cell) : null);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (dragged || !StartPoint.valid)
        {
            return;
        }

        if (!pointer.IsCancelled)
        {
            Tap(CellAt(pointer));
        }

        Hold(null);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (dragModeEnabled && StartPoint.valid)
        {
            dragged = true;
            DragPathTo(CellAt(pointer));
        }
    }

    public virtual void OnDrop(PointerEvent pointer)
    {
        if (dragModeEnabled)
        {
            dragged = false;
            SetPendingCancel(false);
        }
    }

    public bool IsSelectEntity(HexCoords hexCoords) => CanSelect(hexCoords) && gameboard.GetNode(hexCoords) is not null;

    /// <summary>Announces the piece on the cell; false if cells cannot be selected just now.</summary>
    public bool SelectEntity(HexCoords hexCoords)
    {
        if (!CanSelect(hexCoords))
        {
            return false;
        }

        if (gameboard.GetNode(hexCoords) is { } node)
        {
            OnSelectEntity.OnNext(node.entity.Value);
            selectedEntity = null;
        }

        return true;
    }

    public override void EndSelection(bool clearPath)
    {
        base.EndSelection(clearPath);
        UpdateComboDisplay();
    }

    protected override void OnEnable()
    {
        ShowCancelButton(false);
        if (playerEntity is not null)
        {
            ResumeSelection();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        dragged = false;
    }

    protected override void OnUpdate()
    {
        if (selectedEntity is null)
        {
            return;
        }

        selectedSecond += Time.DeltaTime;
        if (selectedSecond >= requestSelectSecond)
        {
            selectedSecond = 0;
            SelectEntity(selectedEntity.position);
        }
    }

    private void Hold(GameboardEntity? entity) => (selectedEntity, selectedSecond) = (entity, 0);

    private void Tap(HexCoords cell)
    {
        if (cell != LastStep?.to)
        {
            SelectPathPoint(cell);
            return;
        }

        comboSfxPlayer?.PlayComboSfx(selectedPlayerAction.Count);
        StartConfirmation();
    }
}
