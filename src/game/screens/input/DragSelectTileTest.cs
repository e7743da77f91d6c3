/// <summary>Press on the player, drag through the cells and let go to confirm.</summary>
public class DragSelectTileTest
    : TileControlBase, IPointerDownHandler, IPointerUpHandler, IDragStartHandler, IDragHandler, IDropHandler, IDragEndHandler
{
    private readonly DraggedMarker marker = new();

    /// <summary>The press has become a drag that is not yet dropped.</summary>
    private bool dragged;

    public override string controlName => "Drag";

    /// <summary>A filter may refuse the player's own cell, so a selection given up under one could never be started again.</summary>
    private bool MustKeepSelection => nodePredicate is not null && CheckSelectedPathValid();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!MustKeepSelection)
        {
            SelectStartPoint(CellAt(pointer));
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        PerformerManager.Instance.ReleaseAllAttackableEnemies();
        if (!dragged)
        {
            Abandon();
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (playerEntity is null)
        {
            return;
        }

        dragged = true;
        DragPathTo(CellAt(pointer));
        marker.Move(testTransform, pointer);
    }

    public virtual void OnDrop(PointerEvent pointer) => FinishDrag(onBoard: IsVisibleCell(CellAt(pointer)));

    public virtual void OnDragStart(PointerEvent pointer) => marker.Grab(testTransform, pointer);

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        marker.Release();

        // No drop arrives when the drag ends over a button, outside the window, or by a loss of focus.
        if (dragged)
        {
            FinishDrag(onBoard: false);
        }
    }

    private void FinishDrag(bool onBoard)
    {
        dragged = false;
        SetPendingCancel(false);
        if (onBoard && LastStep is not null)
        {
            StartConfirmation();
        }
        else
        {
            Abandon();
        }
    }

    private void Abandon()
    {
        if (!MustKeepSelection)
        {
            EndSelection();
        }
    }
}
