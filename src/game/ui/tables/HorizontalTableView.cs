/*
 * Runs the shared line geometry along the x axis with one column to a line, and offers its
 * scrolling and searching in terms of columns. OnCreate looks up the layout group, and
 * HasLayoutGroup checks it at each reload.
 */
namespace Pemberlux.UI.TableView;

/// <summary>A list of columns, laid out by a horizontal group that the scene supplies.</summary>
public class HorizontalTableView : LinearTableView
{
    public float scrollX
    {
        get => m_scrollValue;
        set => ScrollTo(value);
    }

    public float scrollableWidth => ScrollableLength;

    protected override LayoutAxis Axis => LayoutAxis.Horizontal;

    protected override (string Start, string End) PlaceHolderNames => ("LeftContentPlaceHolder", "RightContentPlaceHolder");

    public float GetScrollXForColumn(int col, bool above) => ScrollValueOfLine(col, above);

    public int FindIndexOfCellAtX(float x) => FindLine(x);

    public int FindIndexOfCellAtX(float x, int startIndex, int endIndex) => FindLine(x, startIndex, endIndex);

    /// <summary>
    /// A failed check leaves a pending reload pending, so it is tried again at the next update.
    /// </summary>
    protected override bool HasLayoutGroup() => RequireLayoutGroup("Horizontal Layout Group is null");

    protected override void OnCreate()
    {
        base.OnCreate();
        m_scrollLayoutGroup = GetComponentInChildren<HorizontalLayoutGroup>();
    }
}
