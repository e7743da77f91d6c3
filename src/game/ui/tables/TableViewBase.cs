/*
 * Keeps a window of live cells in step with the scroll position and recycles those that leave it.
 * Setting the data source or scrolling only raises a flag; OnUpdate then reloads and OnLateUpdate
 * refreshes, so several requests in a frame cost one pass. Subclasses supply the geometry: which
 * range should live, how a cell is placed and how long the placeholders are. m_visibleCells and
 * m_visibleRange describe the same cells and must agree whenever a refresh starts.
 */
namespace Pemberlux.UI.TableView;

/// <summary>
/// Shows a long list in the scroll view on its object, keeping only the cells in sight alive. Two placeholders stand for the rest.
/// </summary>
public abstract class TableViewBase : Component
{
    protected readonly Dictionary<int, TableViewCell> m_visibleCells = [];
    protected LayoutElement m_startContentPlaceHolder = null!;
    protected LayoutElement m_endContentPlaceholder = null!;
    protected bool m_requiresReload;
    protected bool m_requiresRefresh;

    /// <summary>
    /// Waiting cells by reuseId, first in, first out.
    /// </summary>
    private readonly Dictionary<string, Queue<TableViewCell>> m_reusableCells = [];
    private Transform m_reusableCellContainer = null!;
    private ITableViewDataSource? m_dataSource;
    private IndexRange m_visibleRange;

    /// <summary>Tells the index of a cell that has joined (true) or left the live ones.</summary>
    public event Action<int, bool>? onCellVisibilityChanged;

    /// <summary>Setting it reloads the table at the next update.</summary>
    public ITableViewDataSource? dataSource
    {
        get => m_dataSource;
        set => (m_dataSource, m_requiresReload) = (value, true);
    }

    /// <summary>The indexes of the live cells.</summary>
    public IndexRange VisibleRange => m_visibleRange;

    public bool isEmpty { get; protected set; } = true;

    protected ScrollView m_scrollRect => field ??= GetComponent<ScrollView>()!;

    protected RectTransform Content => m_scrollRect.Content!;

    protected virtual (string Start, string End) PlaceHolderNames => ("StartContentPlaceHolder", "EndContentPlaceHolder");

    /// <summary>Asks the data source for every size again and rebuilds the live cells.</summary>
    public abstract void ReloadData();

    /// <summary>Follows a change of the size that the data source gives for one cell.</summary>
    public abstract void NotifyCellDimensionsChanged(int index);

    /// <summary>Takes the cell that has waited longest in a pool, if any has.</summary>
    public TableViewCell? GetReusableCell(string reuseId) =>
        m_reusableCells.TryGetValue(reuseId, out var pool) && pool.TryDequeue(out var cell) ? cell : null;

    public TableViewCell? GetCellAt(int index) => m_visibleCells.GetValueOrDefault(index);

    protected static LayoutElement CreateEmptyContentPlaceHolderElement(string name) =>
        SceneObject.WithRect(name).AddComponent<LayoutElement>();

    /// <summary>
    /// Must not be empty while the table has cells, since RefreshVisibleCells takes its last index.
    /// </summary>
    protected abstract IndexRange CalculateCurrentVisibleRange();

    protected abstract void UpdatePaddingElements();

    /// <summary>
    /// An override places the cell at one end of the live ones and calls MarkVisible; the caller
    /// updates m_visibleRange afterwards.
    /// </summary>
    protected abstract void AddCell(int index, bool atEnd);

    protected virtual void ScrollViewValueChanged(Vector2 newScrollValue) => m_requiresRefresh = true;

    protected virtual void ClearAllCells()
    {
        while (m_visibleCells.Count > 0)
            HideCell(last: false);
        // Hiding from the front leaves an empty range that starts past the last cell, such as from
        // 5 with count 0, so the start is reset too.
        m_visibleRange = default;
    }

    protected virtual void HideCell(bool last)
    {
        var index = last ? VisibleRange.Last() : VisibleRange.from;
        StoreCellForReuse(m_visibleCells[index]);
        m_visibleCells.Remove(index);
        // Shrunk before the event, so listeners already see the range without this cell. From 3
        // with count 4, hiding the first leaves 4 to 6 and hiding the last leaves 3 to 5.
        m_visibleRange = new IndexRange(last ? VisibleRange.from : index + 1, VisibleRange.count - 1);
        onCellVisibilityChanged?.Invoke(index, false);
    }

    protected virtual void StoreCellForReuse(TableViewCell cell)
    {
        if (string.IsNullOrEmpty(cell.reuseId))
        {
            cell.SceneObject.Destroy();
            return;
        }

        m_reusableCells.AddOrGet(cell.reuseId).Enqueue(cell);
        // The container is inactive, which hides the cell, and leaving the content frees its place
        // in the layout.
        cell.Transform.SetParent(m_reusableCellContainer, keepWorld: false);
    }

    protected virtual void RecalculateVisibleCellsFromScratch()
    {
        // Comes first so that the data source can take the old cells back out of the pools.
        ClearAllCells();
        SetInitialVisibleCells();
    }

    protected virtual void SetInitialVisibleCells()
    {
        var range = CalculateCurrentVisibleRange();
        for (var i = 0; i < range.count; i++)
            AddCell(range.from + i, atEnd: true);
        // Has to be set before UpdatePaddingElements, which sizes the placeholders from
        // VisibleRange.
        m_visibleRange = range;
        UpdatePaddingElements();
    }

    protected virtual void RefreshVisibleCells()
    {
        // Cleared before the work, so a request raised during it survives until the next late
        // update.
        m_requiresRefresh = false;
        // An empty table has an empty range, on which Last would throw.
        if (isEmpty)
            return;

        var (old, wanted) = (VisibleRange, CalculateCurrentVisibleRange());
        // Without any overlap nothing can be kept: live cells 0 to 9 against a wanted 20 to 29 are
        // all replaced.
        if (old.Last() < wanted.from || wanted.Last() < old.from)
        {
            RecalculateVisibleCellsFromScratch();
            return;
        }

        // Hiding precedes adding so that the freed cells can be reused at once. Going from 5 to 14
        // to a wanted 8 to 17 hides 5 to 7 and adds 15 to 17. The overlap keeps the range from
        // running empty in these loops.
        while (VisibleRange.from < wanted.from)
            HideCell(last: false);
        while (VisibleRange.Last() > wanted.Last())
            HideCell(last: true);
        // Runs backwards, because each cell is put in front of the ones already there.
        for (var index = old.from - 1; index >= wanted.from; index--)
            AddCell(index, atEnd: false);
        for (var index = old.Last() + 1; index <= wanted.Last(); index++)
            AddCell(index, atEnd: true);
        m_visibleRange = wanted;
        UpdatePaddingElements();
    }

    /// <summary>Enters a cell that has been given its place among the live ones.</summary>
    protected void MarkVisible(int index, TableViewCell cell)
    {
        m_visibleCells[index] = cell;
        onCellVisibilityChanged?.Invoke(index, true);
    }

    protected override void OnCreate()
    {
        m_reusableCellContainer = SceneObject.WithRect("ReusableCells", Transform).Transform;
        m_reusableCellContainer.SceneObject.SetActive(false);
        m_startContentPlaceHolder = CreateEmptyContentPlaceHolderElement(PlaceHolderNames.Start);
        m_endContentPlaceholder = CreateEmptyContentPlaceHolderElement(PlaceHolderNames.End);
        // The start goes in before the end, as cells are later inserted between the two.
        m_startContentPlaceHolder.Transform.SetParent(Content, keepWorld: false);
        m_endContentPlaceholder.Transform.SetParent(Content, keepWorld: false);
    }

    protected override void OnEnable() => m_scrollRect.ValueChanged.AddListener(ScrollViewValueChanged);

    protected override void OnDisable() => m_scrollRect.ValueChanged.RemoveListener(ScrollViewValueChanged);

    protected override void OnUpdate()
    {
        if (m_requiresReload)
            ReloadData();
    }

    protected override void OnLateUpdate()
    {
        if (m_requiresRefresh)
            RefreshVisibleCells();
    }
}
