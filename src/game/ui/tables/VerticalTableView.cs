/*
 * Runs the shared line geometry along the y axis with one row to a line, and adds movement to the
 * top, the bottom or a row. MoveTo either sets scrollY directly or starts a routine that sets it
 * frame by frame; both end in ScrollTo, which limits the value.
 */
using System.Collections;

namespace Pemberlux.UI.TableView;

/// <summary>A list of rows, laid out by a vertical group that the scene supplies.</summary>
public class VerticalTableView : LinearTableView
{
    private const float ScrollSeconds = 2;

    public float scrollY
    {
        get => m_scrollValue;
        set => ScrollTo(value);
    }

    public float scrollableHeight => ScrollableLength;

    protected override LayoutAxis Axis => LayoutAxis.Vertical;

    public float GetScrollYForRow(int row, bool above) => ScrollValueOfLine(row, above);

    public int FindIndexOfRowAtY(float y) => FindLine(y);

    public int FindIndexOfRowAtY(float y, int startIndex, int endIndex) => FindLine(y, startIndex, endIndex);

    public void ScrollToTop(bool immediate) => MoveTo(0, immediate);

    public void ScrollToBottom(bool immediate) => MoveTo(scrollableHeight, immediate);

    public void ScrollToRow(int row) => MoveTo(GetScrollYForRow(row, above: true), immediate: false);

    /// <summary>Scrolls at an even pace. It does not stop an animation that is running.</summary>
    public IEnumerator AnimateToScrollY(float scrollY, float time)
    {
        var (startTime, startValue) = (Time.Now, m_scrollValue);
        // A time of 0 skips the loop, and with it the division by time.
        while (Time.Now < startTime + time)
        {
            // Going from 100 to 300 in 2 seconds, the value after 0.5 seconds is 150.
            this.scrollY = MathEx.Lerp(startValue, scrollY, (float)(Time.Now - startTime) / time);
            yield return Wait.EndOfFrame;
        }
        // The last step in the loop falls short of the target, so it is set exactly here.
        this.scrollY = scrollY;
    }

    protected override bool HasLayoutGroup() => RequireLayoutGroup("Vertical Layout Group is null");

    protected override void OnCreate()
    {
        base.OnCreate();
        m_scrollLayoutGroup = GetComponentInChildren<VerticalLayoutGroup>();
    }

    private void MoveTo(float value, bool immediate)
    {
        if (immediate)
            scrollY = value;
        else
            StartRoutine(AnimateToScrollY(value, ScrollSeconds));
    }
}
