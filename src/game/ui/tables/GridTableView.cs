/*
 * Fits a grid into the line geometry of the list tables: the base classes measure, scroll and
 * search whole lines, and this class converts between lines and cell indexes. CountLines opens
 * each reload by settling the cell size and the cells in a line, on which the conversions rest.
 * The content holds the start placeholder, the grid of live cells and the end placeholder.
 */
namespace Pemberlux.UI.TableView;

/// <summary>A table of equal cells, several to a line. The size of cell 0 is the size of them all.</summary>
public class GridTableView : TableView
{
    private GridLayoutGroup m_gridLayoutGroup = null!;
    private int m_numOfCells;
    private Vector2 m_cellSize;
    private int? m_numOfCellsInLine;

    /// <summary>Worked out on first use and then kept, also across a change of axis.</summary>
    public int NumOfCellsInLine => m_numOfCellsInLine ??= CalculateNumOfCellsInLine(m_cellSize);

    /// <summary>
    /// The outer group's own spacing is 0 here, so the gap between lines has to come from the
    /// setting.
    /// </summary>
    protected override float LineSpacing => Spacing;

    /// <summary>A grid leaves its padding once more after its last line.</summary>
    protected override float ContentLength => base.ContentLength + ContentPadding.Total(Axis);

    private LayoutAxis CrossAxis => Axis == LayoutAxis.Vertical ? LayoutAxis.Horizontal : LayoutAxis.Vertical;

    public void UpdateScrollAxis(LayoutAxis axis)
    {
        ScrollAxis = axis;
        // Destroyed at once, because FindOrCreateLayoutGroup next searches the same content for a
        // group to use.
        m_scrollLayoutGroup.OrNone()?.DestroyNow();
        FindOrCreateLayoutGroup();
        ScrollOnlyAlongAxis();
        ReloadData();
    }

    public override void NotifyCellDimensionsChanged(int index) => RemeasureLine(index / NumOfCellsInLine);

    /// <summary>The first cell to keep alive when the window starts at <paramref name="x"/>, or the last when it ends there.</summary>
    public int FindIndexOfLineAtScrollValue(float x, bool endPoint) => FindIndexOfLineAtScrollValue(x, 0, m_numOfCells - 1, endPoint);

    public int FindIndexOfLineAtScrollValue(float x, int firstCell, int lastCell, bool endPoint)
    {
        var line = FindLine(x, firstCell / NumOfCellsInLine, lastCell / NumOfCellsInLine);
        return endPoint ? LastCellOf(line + VisibaleLineOffset) : FirstCellOf(line - VisibaleLineOffset);
    }

    /// <summary>The grid's fixed count, or else as many as fit across it, and at least one.</summary>
    protected int CalculateNumOfCellsInLine(Vector2 cellSize)
    {
        if (Math.Max(m_gridLayoutGroup.Columns, m_gridLayoutGroup.Rows) is > 0 and var fixedCount)
            return fixedCount;

        // A grid just created has its real size only after a layout pass.
        Layout.UpdateNow();
        var room = m_gridLayoutGroup.RectTransform.Rect.Size[(int)CrossAxis];
        // A line of n cells has n - 1 gaps, so one gap is added to the room: 320 with cells of 100
        // and a spacing of 10 gives 330 / 110 = 3.
        return Math.Max(1, (int)((room + Spacing) / Math.Max(cellSize[(int)CrossAxis] + Spacing, 1)));
    }

    protected override void FindOrCreateLayoutGroup()
    {
        if (Content.GetComponent<LinearLayoutGroup>() is { } list && list is VerticalLayoutGroup != (Axis == LayoutAxis.Vertical))
            list.DestroyNow();
        base.FindOrCreateLayoutGroup();
        m_scrollLayoutGroup!.Spacing = 0;
        m_gridLayoutGroup = Content.GetComponentInChildren<GridLayoutGroup>() ?? CreateGrid();
        m_gridLayoutGroup.Spacing = new Vector2(Spacing);
    }

    protected override bool HasLayoutGroup()
    {
        if (!m_gridLayoutGroup.IsAlive())
            FindOrCreateLayoutGroup();
        return base.HasLayoutGroup();
    }

    protected override int CountLines()
    {
        m_numOfCells = base.CountLines();
        if (m_numOfCells == 0)
            return 0;

        // Has to precede the first read of NumOfCellsInLine, which may derive its lasting value
        // from this size.
        m_gridLayoutGroup.CellSize = m_cellSize = dataSource!.GetSizeForCellInTableView(this, 0);
        (m_gridLayoutGroup.Columns, m_gridLayoutGroup.Rows) = Axis == LayoutAxis.Vertical ? (NumOfCellsInLine, 0) : (0, NumOfCellsInLine);
        // Rounds up so that a part-filled last line counts: 10 cells at 4 to a line give 13 / 4 =
        // 3.
        return (m_numOfCells + NumOfCellsInLine - 1) / NumOfCellsInLine;
    }

    protected override float MeasureLine(int line) => Along(m_cellSize);

    protected override IndexRange CalculateCurrentVisibleRange()
    {
        var liveLines = base.CalculateCurrentVisibleRange();
        return IndexRange.Between(FirstCellOf(liveLines.from), LastCellOf(liveLines.Last()));
    }

    protected override void AddCell(int index, bool atEnd)
    {
        var cell = dataSource!.GetCellForIndexInTableView(this, index);
        cell.Transform.SetParent(m_gridLayoutGroup.Transform, keepWorld: false);
        // The placeholders lie outside the grid, so a cell can take its very first or last place.
        cell.Transform.SiblingIndex = atEnd ? m_gridLayoutGroup.Transform.ChildCount - 1 : 0;
        MarkVisible(index, cell);
    }

    protected override void UpdatePaddingElements()
    {
        var (firstLine, lastLine) = (VisibleRange.from / NumOfCellsInLine, VisibleRange.Last() / NumOfCellsInLine);
        SizePlaceHolders(GetCumulativeLineSizes(firstLine - 1) + SpacingBefore(firstLine), GetCumulativeLineSizes(lastLine));
    }

    protected override void SizePlaceHolder(LayoutElement placeHolder, float length)
    {
        base.SizePlaceHolder(placeHolder, length);
        (placeHolder.MinWidth, placeHolder.MinHeight) = (placeHolder.PreferredWidth, placeHolder.PreferredHeight);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base call can add the grid after both placeholders, so they are moved to either side
        // of it.
        m_startContentPlaceHolder.Transform.SetAsFirstSibling();
        m_endContentPlaceholder.Transform.SetAsLastSibling();
    }

    /// <summary>A grid that the table makes itself spans the content.</summary>
    private GridLayoutGroup CreateGrid()
    {
        var grid = SceneObject.WithRect("GridCellContent", Content).AddComponent<GridLayoutGroup>();
        if (Axis == LayoutAxis.Vertical)
            m_scrollLayoutGroup!.ControlWidth = m_scrollLayoutGroup.ExpandWidth = true;
        else
            m_scrollLayoutGroup!.ControlHeight = m_scrollLayoutGroup.ExpandHeight = true;
        return grid;
    }

    private int FirstCellOf(int line) => Math.Max(line, 0) * NumOfCellsInLine;

    private int LastCellOf(int line) => Math.Min((line + 1) * NumOfCellsInLine, m_numOfCells) - 1;
}
