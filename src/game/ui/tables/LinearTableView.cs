namespace Pemberlux.UI.TableView;

/// <summary>The geometry that all table views share: lines that follow each other along one axis.</summary>
public abstract class LinearTableView : TableViewBase
{
    protected LineSizes m_lineSizes = new(0);

    /// <summary>How far the window is from the start of the content.</summary>
    protected float m_scrollValue;

    /// <summary>The group on the content that lines up the placeholders and the cells between them.</summary>
    protected LinearLayoutGroup? m_scrollLayoutGroup;

    protected abstract LayoutAxis Axis { get; }

    /// <summary>Lines kept alive beyond each end of the window.</summary>
    protected virtual int ExtraLines => 0;

    protected virtual float LineSpacing => m_scrollLayoutGroup!.Spacing;

    protected Padding ContentPadding => m_scrollLayoutGroup?.Padding ?? default;

    protected float ScrollableLength => Along(Content.Rect.Size) - Along(RectTransform.Rect.Size);

    protected virtual float ContentLength => GetCumulativeLineSizes(m_lineSizes.Count - 1) + ContentPadding.Total(Axis);

    /// <summary>An empty table stays due for a reload, so it fills as soon as its data source has cells.</summary>
    public override void ReloadData()
    {
        if (!HasLayoutGroup())
            return;

        m_lineSizes = new LineSizes(CountLines());
        isEmpty = m_lineSizes.Count == 0;
        ClearAllCells();
        if (isEmpty)
            return;

        for (var line = 0; line < m_lineSizes.Count; line++)
            m_lineSizes[line] = MeasureLine(line) + SpacingBefore(line);
        SetSizeDelta(Content, ContentLength);
        RecalculateVisibleCellsFromScratch();
        m_requiresReload = false;
    }

    public override void NotifyCellDimensionsChanged(int index)
    {
        RemeasureLine(index);
        if (GetCellAt(index) is { } cell)
            SetPreferredLength(cell.GetComponent<LayoutElement>()!, CellLength(index));
    }

    /// <summary>False, when the table has no group to lay its cells out with, stops a reload.</summary>
    protected abstract bool HasLayoutGroup();

    protected virtual int CountLines() => dataSource?.GetNumberOfCellsForTableView(this) ?? 0;

    protected virtual float MeasureLine(int line) => Along(dataSource!.GetSizeForCellInTableView(this, line));

    protected virtual float GetCumulativeLineSizes(int lineIdx) => m_lineSizes.TotalThrough(lineIdx);

    protected override IndexRange CalculateCurrentVisibleRange()
    {
        var scrolled = m_scrollValue - ContentPadding.Start(Axis);
        var first = FindLine(Math.Max(scrolled, 0));
        var last = FindLine(scrolled + Along(RectTransform.Rect.Size));
        return IndexRange.Between(Math.Max(first - ExtraLines, 0), Math.Min(last + ExtraLines, m_lineSizes.Count - 1));
    }

    protected override void AddCell(int index, bool atEnd)
    {
        var cell = dataSource!.GetCellForIndexInTableView(this, index);
        cell.Transform.SetParent(Content, keepWorld: false);
        FitCell(cell, CellLength(index));
        cell.Transform.SiblingIndex = atEnd ? Content.ChildCount - 2 : 1;
        MarkVisible(index, cell);
    }

    protected virtual void FitCell(TableViewCell cell, float length) =>
        SetPreferredLength(cell.SceneObject.AddOrGetComponent<LayoutElement>()!, length);

    protected override void UpdatePaddingElements() =>
        SizePlaceHolders(GetCumulativeLineSizes(VisibleRange.from - 1), GetCumulativeLineSizes(VisibleRange.Last()));

    /// <summary>Makes the placeholders fill the content before and after the stretch that the live cells cover.</summary>
    protected void SizePlaceHolders(float liveStart, float liveEnd)
    {
        SizePlaceHolder(m_startContentPlaceHolder, liveStart);
        SizePlaceHolder(
            m_endContentPlaceholder, Along(Content.Rect.Size) - liveEnd - ContentPadding.Total(Axis) - m_scrollLayoutGroup!.Spacing);
    }

    protected virtual void SizePlaceHolder(LayoutElement placeHolder, float length)
    {
        SetPreferredLength(placeHolder, length);
        placeHolder.SceneObject.SetActive(length > 0);
    }

    protected override void ScrollViewValueChanged(Vector2 newScrollValue)
    {
        m_scrollValue = ScrollValueAt(newScrollValue);
        base.ScrollViewValueChanged(newScrollValue);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ScrollOnlyAlongAxis();
    }

    protected void ScrollOnlyAlongAxis() =>
        (m_scrollRect.Horizontal, m_scrollRect.Vertical) = (Axis == LayoutAxis.Horizontal, Axis == LayoutAxis.Vertical);

    protected float ScrollValueAt(Vector2 normalized) =>
        (Axis == LayoutAxis.Vertical ? 1 - normalized.Y : normalized.X) * ScrollableLength;

    /// <summary>Scrolls, at most to the start of the last line.</summary>
    protected void ScrollTo(float value)
    {
        if (isEmpty)
            return;

        value = Math.Max(0, Math.Min(value, ScrollValueOfLine(m_lineSizes.Count - 1, above: true)));
        if (value == m_scrollValue)
            return;

        (m_scrollValue, m_requiresRefresh) = (value, true);
        var share = ScrollableLength > 0 ? value / ScrollableLength : 0;
        if (Axis == LayoutAxis.Vertical)
            m_scrollRect.VerticalPosition = 1 - share;
        else
            m_scrollRect.HorizontalPosition = share;
    }

    /// <summary>The scroll value that puts a line's end, or with <paramref name="above"/> its start, at the window's edge.</summary>
    protected float ScrollValueOfLine(int line, bool above) => GetCumulativeLineSizes(above ? line - 1 : line) + ContentPadding.Start(Axis);

    protected int FindLine(float position) => FindLine(position, 0, m_lineSizes.Count - 1);

    /// <summary>The first line between the bounds whose end reaches the position, or else the last of them.</summary>
    protected int FindLine(float position, int low, int high)
    {
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = position <= GetCumulativeLineSizes(middle) ? (low, middle) : (middle + 1, high);
        }
        return low;
    }

    protected void RemeasureLine(int line)
    {
        var oldSize = m_lineSizes[line];
        m_lineSizes[line] = MeasureLine(line) + SpacingBefore(line);
        SetSizeDelta(Content, Along(Content.SizeDelta) + m_lineSizes[line] - oldSize);
        m_requiresRefresh = true;
    }

    /// <summary>Reports a missing group, which the tables of a fixed axis expect the scene to supply.</summary>
    protected bool RequireLayoutGroup(string error)
    {
        if (m_scrollLayoutGroup.IsAlive())
            return true;

        if (SceneObject.ActiveInHierarchy)
            Log.Error(error);
        return false;
    }

    protected float Along(Vector2 size) => size[(int)Axis];

    protected float SpacingBefore(int line) => line > 0 ? LineSpacing : 0;

    protected void SetSizeDelta(RectTransform rect, float length) => rect.SizeDelta = rect.SizeDelta.WithElement((int)Axis, length);

    private float CellLength(int line) => m_lineSizes[line] - SpacingBefore(line);

    private void SetPreferredLength(LayoutElement element, float length)
    {
        if (Axis == LayoutAxis.Vertical)
            element.PreferredHeight = length;
        else
            element.PreferredWidth = length;
    }
}
