/*
 * Checks where layout groups put their children and when a layout is worked out again. Each test
 * spawns a canvas from JSON in a headless host, changes something if it needs to, and reads the
 * resulting rectangles. Sizes that follow from content are read after a single Step, which shows
 * that one frame is enough.
 */
using static Overleap.Engine.Tests.TestCanvas;

namespace Overleap.Engine.Tests;

public sealed class LayoutTests
{
    /// <summary>Three 50 by 40 children in a 300 by 200 box. The places are "left,top,width,height" from the box's top left.</summary>
    [Theory]
    [InlineData(""" "HorizontalLayoutGroup": { "spacing": 10, "padding": [5, 7, 0, 0] } """, "5,7,50,40 65,7,50,40 125,7,50,40")]
    [InlineData(""" "HorizontalLayoutGroup": { "alignment": "Center", "reverse": true } """, "175,80,50,40 125,80,50,40 75,80,50,40")]
    [InlineData(""" "HorizontalLayoutGroup": { "alignment": "Bottom", "expandWidth": true } """,
        "25,160,50,40 125,160,50,40 225,160,50,40")]
    [InlineData(""" "HorizontalLayoutGroup": { "controlWidth": true } """, "0,0,80,40 80,0,140,40 220,0,80,40")]
    [InlineData(""" "HorizontalLayoutGroup": { "controlWidth": true, "spacing": 75 } """, "0,0,50,40 125,0,50,40 250,0,50,40")]
    [InlineData(""" "VerticalLayoutGroup": { "controlWidth": true, "alignment": "Right" } """, "220,40,80,40 0,80,300,40 220,120,80,40")]
    [InlineData(""" "GridLayoutGroup": { "cellSize": [145, 30], "spacing": 10 } """, "0,0,145,30 155,0,145,30 0,40,145,30")]
    [InlineData(""" "GridLayoutGroup": { "cellSize": 60, "columns": 1, "alignment": "Top" } """, "120,0,60,60 120,60,60,60 120,120,60,60")]
    public void Groups_place_their_active_children(string group, string expected)
    {
        using var host = new HeadlessHost();
        // With controlWidth the widths come from these numbers. Three times 80 is 240, and the 60
        // left over in the box goes to the flexible child, giving 80, 140, 80. With a spacing of
        // 75 just 150 remains, halfway between the minimum sum of 60 and the preferred 240, so
        // each gets 50, halfway from 20 to 80.
        static string Child(int flexible) =>
            $$"""
            { "rect": { "size": [50, 40] }, "LayoutElement": { "minWidth": 20, "preferredWidth": 80, "flexibleWidth": {{flexible}} } }
            """;
        // The inactive child and the one that ignores layout must take up no room. If they
        // counted, expandWidth would cut the 300 into five slots instead of three slots of 100.
        var box = host.SpawnCanvas($$"""
            { "name": "Box", "rect": { "anchor": "top-left", "size": [300, 200] }, {{group}}, "children": [
              {{Child(0)}}, {{Child(1)}}, {{Child(0)}}, { "active": false }, { "LayoutElement": { "ignoreLayout": true } }] }
            """).Get<RectTransform>("Box");

        // Turns a position with y pointing up into a distance from the top. Starting from 0
        // instead of negating avoids "-0" in the text.
        var places = box.Children.Take(3).Cast<RectTransform>().Select(child =>
            $"{child.LocalPosition.X + child.Rect.X},{0 - child.LocalPosition.Y - child.Rect.YMax},{child.Rect.Width},{child.Rect.Height}");

        Assert.Equal(expected, string.Join(' ', places));
    }

    [Fact]
    public void A_fitted_column_follows_its_wrapped_text_and_its_children_within_the_frame()
    {
        using var host = new HeadlessHost();
        var canvas = host.SpawnCanvas("""
            { "name": "Column", "rect": { "size": [200, 0] }, "FitToContent": { "height": true }, "VerticalLayoutGroup": {}, "children": [
              { "name": "Icon", "rect": { "size": [50, 50] } },
              { "rect": { "size": [200, 0] }, "FitToContent": { "height": true },
                "VerticalLayoutGroup": { "controlWidth": true, "controlHeight": true, "padding": 10 },
                "children": [{ "Text": { "text": "one", "fontSize": 50 } }] }] }
            """);
        var (column, icon) = (canvas.Get<RectTransform>("Column"), canvas.Get<RectTransform>("Icon"));
        // The changes add up, as each call starts from what the one before left behind.
        float HeightAfter(Action change)
        {
            change();
            host.Step();
            return MathF.Round(column.Rect.Height);
        }

        // The icon's 50, plus a text line of 60 with a padding of 10 above and below.
        Assert.Equal(130, column.Rect.Height, 0.01);
        // The text wraps into three lines: 50 + 3 * 60 + 20.
        Assert.Equal(250, HeightAfter(() => canvas.Get<Text>("Text").Value = "three three three"));
        Assert.Equal(280, HeightAfter(() => icon.SizeDelta = new Vector2(80)));
        // Without the icon's 80, the 280 shrinks to 200.
        Assert.Equal(200, HeightAfter(() => icon.SceneObject.SetActive(false)));
    }

    [Fact]
    public void Layout_runs_only_after_a_change_or_on_request()
    {
        using var host = new HeadlessHost();
        var canvas = host.SpawnCanvas("""
            { "name": "Row", "HorizontalLayoutGroup": {}, "children": [{ "name": "Cell", "rect": { "size": [50, 50] } }] }
            """);
        var cell = canvas.Get<RectTransform>("Cell");
        var placed = cell.AnchoredPosition;

        // Moving a child by hand does not count as a change that calls for layout, so the group
        // leaves it at zero for two frames, until RebuildNow puts it back.
        cell.AnchoredPosition = Vector2.Zero;
        host.Step(2);
        Assert.Equal(Vector2.Zero, cell.AnchoredPosition);

        Layout.RebuildNow(canvas.Get<RectTransform>("Row"));
        Assert.Equal(placed, cell.AnchoredPosition);
    }
}
