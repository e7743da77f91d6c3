/*
 * Works out how many cells fill the layout area, and scrolls to centre a given cell. OnCreate
 * finds the scroll view and its mask, records the area's size in lastSize and subscribes to size
 * changes. A change to a new size with no zero side then rebuilds the cells at the end of the
 * frame, and the rebuild asks GetNumberOfCell for the new count.
 */
using System.Collections;

// How many cells fit, and scrolling one into view.
public abstract partial class SelectableCellContainer
{
    /// <summary>The area that, with the grid, gives the number of cells.</summary>
    public RectTransform? layoutTransform;

    public GridLayoutGroup? gridLayoutGroup;

    /// <summary>Reports size changes of the layout area, after which the cells are rebuilt.</summary>
    public UIBehaviourEventListener? uiBehaviourEventListener;

    /// <summary>Used without a layout area or a grid.</summary>
    public int defaultCellPerRow;

    /// <summary>Used without a layout area or a grid.</summary>
    public int defaultMinRows;

    /// <summary>The visible window of the scroll view.</summary>
    public RectTransform? MaskTransform;

    private ScrollView? scrollRect;
    private Vector2 lastSize;

    public int CellPerRow => CellsThatFit(LayoutAxis.Horizontal) ?? defaultCellPerRow;

    public int MinRows => CellsThatFit(LayoutAxis.Vertical) ?? defaultMinRows;

    private bool HasArea => lastSize.X != 0 && lastSize.Y != 0;

    /// <summary>The world position of a rectangle's centre.</summary>
    public static Vector3 GetWidgetWorldPoint(RectTransform target) =>
        target.Parent!.TransformPoint(target.LocalPosition + new Vector3(target.Rect.Center, 0));

    public static Vector3 GetWorldPointInWidget(RectTransform target, Vector3 worldPoint) => target.InverseTransformPoint(worldPoint);

    public override int GetNumberOfCell() => CellPerRow * MinRows;

    public void OnRectTransformDimensionsChanged()
    {
        if (layoutTransform is null || layoutTransform.SizeDelta == lastSize)
            return;

        // Stored even when a side is zero, so that an area coming back at its old size still
        // counts as changed.
        lastSize = layoutTransform.SizeDelta;
        if (HasArea)
            StartRoutine(ReloadCellEndOfFrame());
    }

    public IEnumerator ReloadCellEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        ReloadCell();
    }

    public void ScrollToCell(int idx)
    {
        // With a live scroll view the index must lie within the cells, or the list throws.
        if (scrollRect.IsAlive())
            CenterOnItem(cells[idx].Transform.RectTransform, snap: true);
    }

    /// <summary>Finds the scroll position that centres the target, and goes there when <paramref name="snap"/> is set.</summary>
    public void CenterOnItem(RectTransform target, bool snap)
    {
        if (scrollRect is not { Content: { } content } scroll)
            return;

        MaskTransform = MaskTransform.OrNone() ?? content;
        var frame = scroll.RectTransform;
        var offset = GetWorldPointInWidget(frame, GetWidgetWorldPoint(MaskTransform))
            - GetWorldPointInWidget(frame, GetWidgetWorldPoint(target));
        var difference = new Vector3(scroll.Horizontal ? offset.X : 0, scroll.Vertical ? offset.Y : 0, 0);
        Log.Info($"Difference: {difference}");

        // Content 1000 high in a frame 400 high can scroll 600, so a target centred 150 below the
        // mask's centre gives a share of 0.25, which moves the position from 1 to 0.75.
        var scrollable = content.Rect.Size - frame.Rect.Size;
        var normalized = new Vector2(ShareOf(difference.X, scrollable.X), ShareOf(difference.Y, scrollable.Y));
        Log.Info($"Normalized difference: {normalized}");

        var position = scroll.NormalizedPosition - normalized;
        Log.Info($"New normalized position: {position}");
        if (scroll.Movement != ScrollMovement.Unrestricted)
        {
            // An item near an end can't be centred without scrolling past the content, so 1.1
            // becomes 1.
            position = Vector2.Clamp(position, Vector2.Zero, Vector2.One);
            Log.Info($"Clamped normalized position: {position}");
        }

        if (snap)
            scroll.NormalizedPosition = position;
    }

    protected override void OnCreate()
    {
        scrollRect = GetComponentInChildren<ScrollView>();
        var mask = scrollRect?.GetComponentsInChildren<Component>(includeInactive: true).FirstOrDefault(found => found is Mask or RectMask);
        MaskTransform = mask?.RectTransform ?? MaskTransform;
        if (layoutTransform is null || uiBehaviourEventListener is null)
            return;

        lastSize = layoutTransform.SizeDelta;
        uiBehaviourEventListener.onRectTransformDimensionsChanged += OnRectTransformDimensionsChanged;
    }

    protected override void OnStart()
    {
        // With a zero side no cell count makes sense yet, so the build is left to a later reported
        // resize.
        if (HasArea)
            base.OnStart();
    }

    protected override void OnDestroy() => uiBehaviourEventListener?.onRectTransformDimensionsChanged -= OnRectTransformDimensionsChanged;

    /// <summary>
    /// Content no larger than the frame has nothing to scroll, so that axis gets no shift and no
    /// division by zero.
    /// </summary>
    private static float ShareOf(float distance, float scrollable) => scrollable > 0 ? distance / scrollable : 0;

    /// <summary>
    /// A row of n cells has n - 1 gaps, so one spacing is added before dividing: width 320 with
    /// cells of 100 and gaps of 10 gives 330 / 110 = 3. Width 80 gives 0, which stands, as only
    /// null leads to the defaults.
    /// </summary>
    private int? CellsThatFit(LayoutAxis axis) => layoutTransform is null || gridLayoutGroup is not { } grid
        ? null
        : (int)MathF.Floor(((layoutTransform.SizeDelta + grid.Spacing) / (grid.CellSize + grid.Spacing))[(int)axis]);
}
