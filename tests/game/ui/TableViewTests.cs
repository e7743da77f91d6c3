/*
 * Runs scrolling tables and grids in a headless host and checks which cells are live, where they
 * sit and how many were built. Spawn builds a table from a JSON scene, hands it a Source and steps
 * the host before a test looks at it. ScrollTo then moves the window, and PlaceOf measures a cell
 * from the window's centre. Cells are 100 units with gaps of 10, so lines repeat every 110 units
 * along a window of 500, and the expected numbers follow from that.
 */
using Pemberlux.UI.TableView;

public class TableViewTests
{
    /// <summary>
    /// The layout goes on the content object for tables that take their spacing from it; a plain
    /// TableView carries its spacing itself and gets empty content.
    /// </summary>
    private const string Rows = """ "VerticalLayoutGroup": { "controlHeight": true, "spacing": 10 } """;
    private const string Columns = """ "HorizontalLayoutGroup": { "controlWidth": true, "spacing": 10 } """;

    [Theory]
    [InlineData(""" "VerticalTableView": {} """, Rows, true)]
    [InlineData(""" "HorizontalTableView": {} """, Columns, false)]
    [InlineData(""" "TableView": { "scrollAxis": "Vertical", "spacing": 10 } """, "", true)]
    [InlineData(""" "TableView": { "scrollAxis": "Horizontal", "spacing": 10 } """, "", false)]
    public void A_hundred_thousand_lines_scroll_to_their_end_with_a_screenful_of_cells(string table, string content, bool vertical)
    {
        using var host = new HeadlessHost();
        var (view, source) = Spawn(host, table, content, vertical, cells: 100_000);

        for (var step = 1; step <= 50; step++)
            ScrollTo(host, view, step / 50f);

        Assert.Equal(99_999, view.VisibleRange.Last());
        // Five or six cells touch a 500 window at a pitch of 110, so a count near 100,000, or one
        // growing with each of the 50 jumps, would mean that cells are not reused.
        Assert.InRange(source.Created, 5, 7);
        // The last cell ends at the window's edge, 250 from the centre, so its own centre is 50
        // nearer: down is negative, right is positive.
        Assert.Equal(vertical ? -200 : 200, PlaceOf(view, 99_999)[vertical ? 1 : 0], tolerance: 2);
    }

    [Fact]
    public void Scrolling_back_and_forth_and_resizing_a_cell_keep_every_cell_in_its_place()
    {
        using var host = new HeadlessHost();
        var (view, source) = Spawn(host, """ "TableView": { "scrollAxis": "Vertical", "spacing": 10, "visibaleLineOffset": 1 } """, "");
        var table = (TableView)view;

        // Goes down, past the goal and back up, so rows must be both dropped and restored at each
        // end.
        foreach (var value in (int[])[250, 700, 560])
        {
            table.ScrollValue = value;
            host.Step(2);
        }
        // The window covers 560 to 1060, which rows 5 (550 to 650) to 9 (990 to 1090) touch; the
        // offset of one line adds rows 4 and 10.
        Assert.Equal(IndexRange.Between(4, 10), view.VisibleRange);
        // A row's centre lies at 110 * row + 50 and the window's at 560 + 250, which leaves 760 -
        // 110 * row.
        Assert.All(Enumerable.Range(4, 7), row => Assert.Equal(760 - 110 * row, PlaceOf(view, row).Y, tolerance: 0.1));

        source.TallCell = 6;
        // The source's new size has to be announced. Row 6 then covers 660 to 960 and row 7 starts
        // at 970, so rows 5 to 7 touch the window and the extra lines make it 4 to 8.
        view.NotifyCellDimensionsChanged(6);
        host.Step(2);
        Assert.Equal(IndexRange.Between(4, 8), view.VisibleRange);
        Assert.Equal(760 - 110 * 7 - 200, PlaceOf(view, 7).Y, tolerance: 0.1);
    }

    /// <summary>
    /// Three cells and two gaps need exactly 320, so 319 holds two, and a window narrower than one
    /// cell still gets one per line.
    /// </summary>
    [Theory]
    [InlineData("Vertical", 320, 3, 0, -200)]
    [InlineData("Vertical", 319, 2, 0, -200)]
    [InlineData("Vertical", 60, 1, 0, -200)]
    [InlineData("Horizontal", 320, 3, 200, 0)]
    public void A_grid_counts_cells_across_its_axis_and_reaches_its_last_line(string axis, int across, int inLine, int endX, int endY)
    {
        using var host = new HeadlessHost();
        var vertical = axis == "Vertical";
        var (view, _) = Spawn(host, $$""" "GridTableView": { "scrollAxis": "{{axis}}", "spacing": 10 } """, "", vertical, 300, across);

        ScrollTo(host, view, 0.98f);
        ScrollTo(host, view, 1);

        // Masks out the position across the axis, which differs between the cells of one line.
        var along = vertical ? Vector2.UnitY : Vector2.UnitX;
        Assert.Equal(inLine, ((GridTableView)view).NumOfCellsInLine);
        Assert.Equal(IndexRange.Between(300 - 5 * inLine, 299), view.VisibleRange);
        Assert.All(Enumerable.Range(300 - inLine, inLine), cell =>
            Assert.True(Vector2.Distance(new Vector2(endX, endY), PlaceOf(view, cell) * along) < 0.1f, $"{PlaceOf(view, cell)}"));
    }

    [Fact]
    public void A_grid_that_changes_its_axis_keeps_its_cells_in_line_and_reaches_its_end()
    {
        using var host = new HeadlessHost();
        var (view, _) = Spawn(host, """ "GridTableView": { "scrollAxis": "Vertical", "spacing": 10 } """, "", cells: 80);
        // The content was anchored along the top for vertical scrolling, so it is anchored to the
        // left edge at full height before the axis changes.
        var content = view.GetComponent<ScrollView>()!.Content!;
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f));
        content.SetOffsets(Vector2.Zero, Vector2.Zero);

        ((GridTableView)view).UpdateScrollAxis(LayoutAxis.Horizontal);
        ScrollTo(host, view, 1);

        Assert.Equal(79, view.VisibleRange.Last());
        // Four cells fit across 500, so 80 cells make 20 columns and 76 is the top cell of the
        // last: 200 right and 200 up from the centre.
        Assert.Equal(200, PlaceOf(view, 76).X, tolerance: 0.1f);
        Assert.Equal(200, PlaceOf(view, 76).Y, tolerance: 0.1f);
    }

    [Fact]
    public void An_empty_table_fills_when_cells_arrive_and_can_then_scroll_smoothly_to_its_end()
    {
        using var host = new HeadlessHost();
        var (view, source) = Spawn(host, """ "VerticalTableView": {} """, Rows, cells: 0);
        var table = (VerticalTableView)view;
        Assert.True(view.isEmpty);

        source.Count = 20;
        // Nothing tells the table about the new count; one step must be enough for it to notice.
        host.Step();
        table.ScrollToBottom(immediate: false);
        host.Advance(1);
        // Halfway through a scroll of about two seconds; 20 rows take 2190 units, so the
        // scrollable height is 1690 and the half is 845.
        Assert.Equal(table.scrollableHeight / 2, table.scrollY, tolerance: 30);
        host.Advance(1.1f);
        Assert.Equal(19, view.VisibleRange.Last());
    }

    private static (TableViewBase, Source) Spawn(
        HeadlessHost host, string table, string content, bool vertical = true, int cells = 20, int across = 500)
    {
        var size = vertical ? $"[{across}, 500]" : $"[500, {across}]";
        var anchor = vertical ? "stretch-top" : "stretch-left";
        // Empty content leaves a trailing comma in this JSON, which the scene reader has to
        // accept.
        var view = host.Spawn($$"""
            { "rect": { "size": {{size}} }, "ScrollView": { "content": "Content", "movement": "Clamped" }, {{table}},
              "children": [{ "name": "Content", "rect": { "anchor": "{{anchor}}" }, {{content}} }] }
            """).GetComponent<TableViewBase>()!;
        var source = new Source { Count = cells };
        view.dataSource = source;
        host.Step(2);
        return (view, source);
    }

    private static void ScrollTo(HeadlessHost host, TableViewBase view, float share)
    {
        // The vertical position counts from the bottom, so it is inverted, and one share serves
        // both axes: 0 is the start and 1 the end.
        view.GetComponent<ScrollView>()!.NormalizedPosition = new Vector2(share, 1 - share);
        host.Step(2);
    }

    /// <summary>The centre of a live cell, from the centre of the table's window.</summary>
    private static Vector2 PlaceOf(TableViewBase view, int index) =>
        SelectableCellContainer.GetWidgetWorldPoint(view.GetCellAt(index)!.RectTransform).ToVector2() - view.Transform.Position.ToVector2();

    private sealed class Cell : TableViewCell;

    private sealed class Source : ITableViewDataSource
    {
        public int Count { get; set; }
        /// <summary>
        /// The index of the cell that is 300 high instead of 100; -1 matches none.
        /// </summary>
        public int TallCell { get; set; } = -1;
        public int Created { get; private set; }

        public int GetNumberOfCellsForTableView(TableViewBase tableView) => Count;

        public Vector2 GetSizeForCellInTableView(TableViewBase tableView, int index) => new(100, index == TallCell ? 300 : 100);

        public TableViewCell GetCellForIndexInTableView(TableViewBase tableView, int index)
        {
            // Asks the pool first, so Created counts the cells that reuse could not supply.
            if (tableView.GetReusableCell("default") is { } pooled)
                return pooled;

            Created++;
            return SceneObject.WithRect("Cell").AddComponent<Cell>();
        }
    }
}
