namespace Pemberlux.UI.TableView;

/// <summary>A list along either axis, which sets up its own layout group.</summary>
public class TableView : LinearTableView
{
    public LayoutAxis ScrollAxis;
    public Padding Padding;
    public float Spacing;

    /// <summary>Lines kept alive beyond each end of the window.</summary>
    public int VisibaleLineOffset;

    /// <summary>How far the window is from the start of the content; at most as far as the start of the last line.</summary>
    public float ScrollValue
    {
        get => m_scrollValue;
        set => ScrollTo(value);
    }

    public float ScrollableValue => ScrollableLength;

    protected override LayoutAxis Axis => ScrollAxis;

    protected override int ExtraLines => VisibaleLineOffset;

    public float GetScrollValueForLine(int lineIdx, bool above) => ScrollValueOfLine(lineIdx, above);

    public int FindIndexOfLineAtScrollValue(float x) => FindLine(x);

    public int FindIndexOfLineAtScrollValue(float x, int startIndex, int endIndex) => FindLine(x, startIndex, endIndex);

    protected virtual void FindOrCreateLayoutGroup()
    {
        if (ScrollAxis == LayoutAxis.Vertical)
            (m_scrollLayoutGroup = Content.SceneObject.AddOrGetComponent<VerticalLayoutGroup>()!).ControlHeight = true;
        else
            (m_scrollLayoutGroup = Content.SceneObject.AddOrGetComponent<HorizontalLayoutGroup>()!).ControlWidth = true;
        (m_scrollLayoutGroup.Padding, m_scrollLayoutGroup.Spacing, m_scrollLayoutGroup.Reverse) = (Padding, Spacing, false);
    }

    protected override bool HasLayoutGroup()
    {
        if (!m_scrollLayoutGroup.IsAlive())
            FindOrCreateLayoutGroup();
        return true;
    }

    protected override void FitCell(TableViewCell cell, float length)
    {
        base.FitCell(cell, length);
        SetSizeDelta(cell.RectTransform, length);
    }

    protected override void ScrollViewValueChanged(Vector2 newScrollValue)
    {
        ScrollValue = ScrollValueAt(newScrollValue);
        m_requiresRefresh = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        FindOrCreateLayoutGroup();
    }
}
