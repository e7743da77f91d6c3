/// <summary>
/// Checks how a view stacks, dims, hides and closes its pages, and how ViewManager finds views and
/// controls their input. Most tests load Book into a ScreenFixture and call Open, which returns the
/// controller and its view once the first page has settled. They then move through the history with
/// GoTo, GoBack or clicks, and call Settle so that easing and click debounce are over before they
/// look. The last test needs condition tables instead, so it builds its own panel on a bare host.
/// </summary>
public class PageStackTests
{
    /// <summary>
    /// Page indexes follow viewPanels: Cover 0, Sheet 1, Note 2. Cover does not block input, which
    /// is why touches reach the button below while it is the only page open.
    /// </summary>
    private const string Book = """
        { "template": "ui/view", "Canvas": { "sortingOrder": 10 },
          "View": { "viewPanels": ["Cover", "Sheet", "Note"], "dimPanel": "Dim" },
          "children": [
            { "template": "ui/dim" },
            { "name": "Cover", "template": "ui/page", "ViewPanel": { "shouldBlockUI": false } },
            { "name": "Sheet", "template": "ui/popup", "ViewPanel": { "panelButtons": ["#Act"], "autoHideOnClickClose": true },
              "overrides": { "Content": { "children": [{ "name": "Act", "template": "ui/button" }] } } },
            { "name": "Note", "template": "ui/popup", "overrides": { "Body": { "rect": { "size": [800, 300] } } } } ] }
        """;

    [Fact]
    public void Pages_stack_above_the_dim_layer_and_closing_them_all_frees_the_screen()
    {
        using var screen = new ScreenFixture(Book);
        var (book, view) = Open(screen);
        var (sheet, note) = (view.ViewPanels[1], view.ViewPanels[2]);
        var changes = new List<bool>();
        book.HistoryChanged.Subscribe(changes.Add);
        Assert.True(screen.TouchGetsThrough());

        book.GoTo(1, hideLast: true);
        book.GoTo(2, hideLast: false);
        // Asking for the page already on top must change nothing, so Sheet stays visible despite
        // hideLast.
        book.GoTo(2, hideLast: true);
        screen.Settle();

        // Counted up from the view's order of 10: Cover 11, Sheet 12, then the dim layer 13
        // directly below the top page, Note 14.
        Assert.Equal([11, 12, 14], view.ViewPanels.Select(panel => panel.Canvas.SortingOrder));
        Assert.Equal([0, 1, 1], view.ViewPanels.Select(panel => panel.CanvasAlpha));
        Assert.Equal((13, 1, "View_2"), (view.DimPanel!.Canvas.SortingOrder, view.DimPanel.CanvasAlpha, book.DisplayName));
        // A touch on Sheet's close button has to hit the dim layer, as Sheet now lies beneath it.
        Assert.Same(view.DimPanel.SceneObject, PointerDispatcher.Current.Cast(sheet.closeButton!.RectTransform.ScreenCenter()));

        screen.Host.Click(note.closeButton!);
        screen.Settle();
        Assert.False(screen.TouchGetsThrough());
        screen.Host.Click(sheet.closeButton);
        screen.Settle();
        // Only the first page is left, so this neither empties the history nor reports a change.
        book.GoBack();

        // Two pages opened and two closed; the repeated GoTo and the last GoBack add no entry.
        Assert.Equal([true, true, false, false], changes);
        Assert.Equal([0], book.history_debug_field);
        Assert.True(screen.TouchGetsThrough());
    }

    [Fact]
    public void A_page_that_is_open_twice_takes_its_deepest_order_and_showing_it_twice_leaves_it_full_size()
    {
        using var screen = new ScreenFixture(Book);
        var (book, view) = Open(screen);

        // Shows the panel directly before GoTo shows it again. If the second easing took the
        // half-grown scale as its goal, the panel would stay small.
        view.ViewPanels[1].Show(true);
        book.GoTo(1, hideLast: false);
        book.GoTo(0, hideLast: false);
        screen.Settle();

        // Cover is asked for again on top of Sheet, yet does not rise above it: both end on 12.
        Assert.Equal((12, 12), (view.ViewPanels[0].Canvas.SortingOrder, view.ViewPanels[1].Canvas.SortingOrder));
        Assert.Equal(Vector3.One, view.ViewPanels[1].thePanel!.LocalScale);
    }

    [Fact]
    public void Clicks_within_the_debounce_do_nothing_and_cannot_strand_the_dim_layer()
    {
        using var screen = new ScreenFixture(Book);
        var (book, view) = Open(screen);
        var sheet = view.ViewPanels[1];
        var clicks = 0;
        sheet.OnClickButtonAsObservable().Subscribe(_ => clicks++);
        book.GoTo(1);
        screen.Settle();

        screen.Host.Click(sheet.panelButtons[0]);
        screen.Host.Click(sheet.panelButtons[0]);
        // The debounce spans the panel's buttons, so a click on one also holds back the close
        // button; after Settle the same click closes the page.
        screen.Host.Click(sheet.closeButton!);
        screen.Settle();
        Assert.Equal((1, true, 1), (clicks, sheet.IsShowing, book.CurrentPage));

        screen.Host.Click(sheet.closeButton!);
        screen.Settle();
        Assert.True(screen.TouchGetsThrough());
    }

    [Fact]
    public void A_screen_starts_once_however_it_is_asked_for_and_a_missing_one_stays_missing()
    {
        using var screen = new ScreenFixture(Book);
        var (book, view) = Open(screen);

        Assert.Same(book, ViewController<View>.GetInstance<BaseViewController>());
        Assert.Single(view.GetComponents<ViewController>());
        Assert.Null(ViewManager.Instance.GetPopupViewController());
        view.SceneObject.AddComponent<PopupView>();
        // Adding a PopupView after the first failed lookup does not change the answer.
        Assert.Null(ViewManager.Instance.GetPopupViewController());
    }

    [Fact]
    public void A_newer_fade_ends_the_wait_for_an_older_one_and_a_captured_state_can_be_restored()
    {
        using var screen = new ScreenFixture(Book);
        var (book, view) = Open(screen);
        var registry = ViewManager.Instance;
        // Has to come before the view is hidden, since the captured state is the one restored
        // below.
        registry.CaptureViewsState();

        var fadeIn = view.ShowAsync(true);
        book.Show(false);
        // No frame has passed since Show, so the newer fade must complete the older task itself.
        Assert.True(fadeIn.IsCompleted);
        screen.Settle();
        Assert.Equal((false, false), (view.Visible, registry.IsViewShowing<View>()));

        registry.RestoreViewsState(immediate: true);
        screen.Host.Step();
        Assert.Equal((true, true), (view.IsShowing, registry.IsViewShowing<View>()));
    }

    [Fact]
    public void Only_the_latest_white_list_keeps_its_input_until_the_reset()
    {
        using var screen = new ScreenFixture(Book);
        var (_, view) = Open(screen);
        // Left as a lazy query on purpose of the two checks: each comparison reads the raycasters'
        // state afresh.
        var listening = view.ViewPanels.Select(panel => panel.GraphicRaycaster!.Enabled);

        ViewManager.Instance.DisableAllViewRaycaster([view.ViewPanels[0]]);
        ViewManager.Instance.DisableAllViewRaycaster([view.ViewPanels[2]]);
        // Page 0 was allowed by the first call only, so the second list replaces the first instead
        // of adding to it.
        Assert.Equal([false, false, true], listening);

        ViewManager.Instance.ResetAllViewRaycaster();
        Assert.Equal([true, true, true], listening);
    }

    [Fact]
    public void A_button_stays_hidden_unless_the_condition_named_after_it_holds()
    {
        using var host = new HeadlessHost();
        host.AddTable<GameStateConditionConfig>();
        // Keys are built from the panel's name in lower case and the button's two-digit index. The
        // tables must be in place before Initialize reads them.
        host.AddTable<TutorialConditionConfig>("""{ "shop_button_00": { "type": "Always" }, "shop_button_01": { "type": "Never" } }""");
        var shop = host.Spawn("""
            { "name": "Shop", "rect": {}, "ViewPanel": { "panelButtons": ["a", "b"], "shouldCheckButtonUnlock": true },
              "children": [{ "name": "a", "Button": {} }, { "name": "b", "Button": {} }] }
            """).GetComponent<ViewPanel>()!;

        shop.Initialize();

        Assert.Equal([true, false], shop.panelButtons.Select(button => button.SceneObject.ActiveSelf));
        Assert.Contains(host.Log, entry => entry.Message == "CheckUnlockCondition config not found - shop_button_01");
    }

    private static (BaseViewController, View) Open(ScreenFixture screen)
    {
        var book = ViewManager.Instance.GetBGViewController()!;
        screen.Settle();
        return (book, book.GetView());
    }
}
