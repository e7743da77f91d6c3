/// <summary>A cell that knows whether it is its container's selected one.</summary>
public abstract class SelectableCell : ButtonUICell
{
    /// <summary>The button meant for selecting; the container selects on a click of any.</summary>
    public int selectButtonIndex;

    public int SelectButtonIndex => selectButtonIndex;

    public bool Selected { get; private set; }

    public override void Initialize(UICellContainer container, int index)
    {
        base.Initialize(container, index);
        Selected = false;
    }

    public override void Reset() => Selected = false;

    public virtual void OnCellSelected() => Selected = true;

    public virtual void OnCellDeselected() => Selected = false;
}
