/// <summary>Click the player, then cell by cell, and double-click a cell of the path to confirm.</summary>
public class TapSelectTileTest : TileControlBase, IPointerClickHandler
{
    /// <summary>The first click has been taken.</summary>
    private bool startPath;

    public override string controlName => "Tap";

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.ClickCount >= 2)
        {
            OnDoubleClick(CellAt(pointer));
        }
        else if (pointer.ClickCount == 1)
        {
            OnSingleClick(CellAt(pointer));
        }
    }

    private void OnDoubleClick(HexCoords cell)
    {
        // Cleared whether or not the path is confirmed, so the next single click picks a start
        // again.
        startPath = false;
        if (PathLandsOn(cell))
        {
            StartConfirmation();
        }
        else
        {
            EndSelection();
        }
    }

    private void OnSingleClick(HexCoords cell)
    {
        if (!startPath)
        {
            startPath = true;
            SelectStartPoint(cell);
        }
        else if (!SelectPathPoint(cell) && !PathLandsOn(cell))
        {
            // Reached only when the cell neither extends the path, nor takes a step back, nor is
            // already a landing. Sparing landings keeps the path alive for a double-click on one
            // of them.
            startPath = false;
            EndSelection();
        }
    }

    /// <summary>
    /// Only landings count: for a path A to B to C, B and C match, but A and the pivots leapt over
    /// do not.
    /// </summary>
    private bool PathLandsOn(HexCoords cell) => selectedPlayerAction.Any(step => step.to == cell);
}
