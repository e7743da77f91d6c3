/// <summary>
/// Checks how a cell container fills, reuses, selects, scrolls and reloads its cells. Three tests
/// share SpawnList, a scrolling list of ten cells with a selection switch, on the full screen
/// fixture; the other two spawn a bare container on a headless host to control its children or its
/// size. Cells appear through autoSetup, ReloadCell or a resize, and the tests step frames where
/// that work is deferred.
/// </summary>
public class CellContainerTests
{
    [Fact]
    public void Reloading_reuses_the_cells_it_has_and_a_tap_is_reported_once()
    {
        using var screen = new ScreenFixture();
        var list = SpawnList(screen, "");
        // Held from before the reload: if ReloadCell replaced the cell, the click below would land
        // on an object no longer in the list.
        var first = list.GetCell(0)!;
        var taps = new List<int>();
        // A reload that hooked up a reused cell again would record the tap as [0, 0].
        list.CellButtonClicked += (cell, _) => taps.Add(cell);

        list.numberOfCell = 2;
        list.ReloadCell();
        screen.Host.Step();
        screen.Host.Click(first);

        Assert.Equal(["cell_0", "cell_1"], list.ContainerTransform.Children.Select(cell => cell.SceneObject.Name));
        Assert.Equal([0], taps);
        Assert.Null(list.GetCell(2));
    }

    /// <summary>
    /// The cells tapped are 0, 1, 1. The second tap gives "-0 +1", as the old cell is released
    /// first; the third adds nothing, "-1 +1" or just "-1", and only the last leaves no cell
    /// selected. Each option text ends in a comma because SpawnList splices it in before other
    /// members.
    /// </summary>
    [Theory]
    [InlineData("", "+0 -0 +1", 1)]
    [InlineData(""" "canSelectAgain": true, """, "+0 -0 +1 -1 +1", 1)]
    [InlineData(""" "canSelectAgain": true, "deselectOnTap": true, """, "+0 -0 +1 -1", -1)]
    public void A_second_tap_on_the_selected_cell_follows_the_options(string options, string expected, int selected)
    {
        using var screen = new ScreenFixture();
        var list = SpawnList(screen, options);
        var changes = new List<string>();
        list.CellStateChangeAsObservable().Subscribe(change => changes.Add((change.selected ? "+" : "-") + change.cellIndex));

        foreach (var cell in (int[])[0, 1, 1])
            screen.Host.Click(list.GetCell(cell)!);

        Assert.Equal((expected, selected), (string.Join(' ', changes), list.LastSelectedCellIndex));
        // The switch stays on 1 in all three rows, even where the last selected index has gone
        // back to -1.
        Assert.Equal(1, list.GetComponent<SelectToSwitch>()!.graphicSwitch.CurrentIndex);
    }

    [Fact]
    public void Scrolling_to_a_cell_of_a_one_axis_list_centres_it_without_a_position_that_is_no_number()
    {
        using var screen = new ScreenFixture();
        var list = SpawnList(screen, "");

        list.ScrollToCell(5);
        screen.Host.Step();

        // The fixture's screen is 1920 high and the list sits in its middle, so a centred cell has
        // its centre at 960.
        Assert.Equal(960, list.GetCell(5)!.RectTransform.ScreenCenter().Y, tolerance: 0.5);
        // The content is as wide as its viewport, so a scroll ratio taken over the spare width
        // would be zero divided by zero.
        Assert.DoesNotContain(screen.Host.Log, entry => entry.Message.Contains("NaN"));
    }

    [Fact]
    public void Preset_cells_are_switched_on_and_off_but_never_added_to()
    {
        using var host = new HeadlessHost();
        var list = host.Spawn("""
            { "UIElementCellContainer": { "containerTransform": ".", "usePresetCells": true, "numberOfCell": 3 },
              "children": [{ "UIElementCell": {}, "active": false }, { "UIElementCell": {} }] }
            """).GetComponent<UIElementCellContainer>()!;
        var present = new List<bool>();

        list.ReloadCell();
        // Visits three indexes for two children, so the third comes with a null cell.
        list.ForeachCell((_, cell) => present.Add(cell is not null));
        list.numberOfCell = 1;
        list.ReloadCell();

        Assert.Equal([true, true, false], present);
        // The first child started inactive and was switched on; the second is switched off by the
        // lower count but stays a child.
        Assert.Equal([true, false], list.Transform.Children.Select(cell => cell.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_resized_area_reloads_its_cells_at_the_end_of_the_frame_unless_it_has_no_room()
    {
        using var host = new HeadlessHost();
        var list = host.Spawn("""
            { "rect": { "size": [600, 400] }, "UIBehaviourEventListener": {}, "children": [{ "name": "Row", "UIElementCell": {} }],
              "UIElementCellContainer": {
                "containerTransform": ".", "cellTemplate": "Row", "numberOfCell": 2,
                "layoutTransform": ".", "uiBehaviourEventListener": "." } }
            """).GetComponent<UIElementCellContainer>()!;

        list.RectTransform.SizeDelta = new Vector2(0, 400);
        host.Step();
        list.RectTransform.SizeDelta = new Vector2(600, 400);
        // Read before the next frame, so it shows both that the zero width made no cells and that
        // the new size has not been acted on yet.
        Assert.Empty(list.cells);

        host.Step();
        Assert.Equal(["Row_0", "Row_1"], list.cells.Select(cell => cell.Name));
    }

    private static UIElementCellContainer SpawnList(ScreenFixture screen, string options)
    {
        var root = screen.Host.Spawn($$"""
            { "template": "ui/canvas", "Canvas": { "sortingOrder": 1 }, "children": [{
              "rect": { "size": [200, 400] }, "RectMask": {}, "ScrollView": { "content": "Cells" },
              "UIElementCellContainer": {
                {{options}} "containerTransform": "Cells", "cellTemplate": "@ui/cell", "numberOfCell": 10, "autoSetup": true },
              "SceneObjectOnOffSwitch": {}, "SelectToSwitch": { "selectableCellContainer": ".", "graphicSwitch": "." },
              "children": [{
                "name": "Cells", "rect": { "anchor": "stretch-top" }, "VerticalLayoutGroup": {}, "FitToContent": { "height": true } }] }] }
            """);
        // Gives autoSetup and the layout time to produce cells before a test asks for one.
        screen.Host.Step(2);
        return root.GetComponentInChildren<UIElementCellContainer>()!;
    }
}
