namespace Pemberlux.UI;

/// <summary>Runs a view's panels as a stack of pages, the top one drawn above the rest with the dim panel right below it.</summary>
public class ViewController<T> : ViewController where T : View
{
    private const int NoPage = -1;

    /// <summary>None before initialisation and after disposal.</summary>
    public T view { get; private set; } = null!;

    /// <summary>What <see cref="SubscribePanels"/> has subscribed; emptied when the view hides.</summary>
    protected readonly CompositeDisposable disposables = [];

    private readonly Dictionary<ViewPanel, bool> capturedViewPanelsState = [];

    /// <summary>A copy of the history, top first, for inspection.</summary>
    public IReadOnlyList<int> history_debug_field { get; private set; } = [];

    public override bool Active
    {
        set
        {
            base.Active = value;
            view.OrNone()?.Canvas.Enabled = value;
        }
    }

    public override string DisplayName => history.Count > 1 ? $"{view.GetType().Name}_{CurrentPage}" : view.GetType().Name;

    /// <summary>The top page, or -1 when none is open.</summary>
    public virtual int CurrentPage => history.TryPeek(out var top) ? top : NoPage;

    public static T2? GetInstance<T2>() where T2 : ViewController<T>, new() => ViewManager.Instance.GetViewController<T, T2>();

    public T GetView() => view;

    public virtual void Initialize(T view)
    {
        genericView = this.view = view;
        Initialize();
    }

    public override void Initialize()
    {
        base.Initialize();
        foreach (var panel in view.ExistingPanels)
        {
            if (panel.AutoInit)
                panel.Initialize();
            if (panel.autoBackOnClickClose && panel.closeButton.IsAlive())
                panel.OnClickCloseButtonAsObservable().Subscribe(_ => GoBack()).AddTo(this);
        }
    }

    public override void StartView()
    {
        ActivateView();
        if (view.gotoInitViewOnStart)
            GoTo(View.INIT_PAGE, hideLast: true);
    }

    public override void Dispose()
    {
        base.Dispose();
        disposables.Dispose();
        view?.Dispose();
        view = null!;
    }

    public override void Show(bool show, bool immediate = false)
    {
        if (show && IsShowing)
            return;

        IsShowing = show;
        if (show)
            SubscribePanels(disposables);
        else
            disposables.Clear();
        view.Show(show, immediate);
    }

    public override void GoTo(int index, bool hideLast = true)
    {
        // Looked up first, so that a bad index throws before it has entered the history.
        var page = view.ViewPanels[index];
        if (index == CurrentPage)
        {
            page.OnTopped();
            view.ShowPanel(index, true);
            return;
        }

        if (history.Count > 0 && hideLast)
            view.ShowPanel(CurrentPage, false);
        else
            GetViewPanelOnTop()?.OnBeCovered();

        history.Push(index);
        UpdatePanelOrder();
        view.ShowPanel(index, true);
        HistoryChanged.OnNext(true);
        history_debug_field = [.. history];
    }

    public override void GoBack()
    {
        if (CanGoBack)
            PopPage();
        history_debug_field = [.. history];
    }

    public virtual ViewPanel? GetViewPanelOnTop() => history.TryPeek(out var top) ? view.ViewPanels[top] : null;

    /// <summary>Shows or hides a page outside the history, so it gets no sorting order and no dimming.</summary>
    public virtual Tween ShowPanel(int idx, bool show)
    {
        if (!IsShowing)
            Show(true, immediate: true);
        return view.ShowPanel(idx, show);
    }

    public bool IsPanelShowing(int idx) => view.ViewPanels[idx].IsShowing;

    public bool IsAnyPanelShowing() => view.ExistingPanels.Any(panel => panel.IsShowing);

    public void CapturePanelsState()
    {
        capturedViewPanelsState.Clear();
        foreach (var panel in view.ExistingPanels)
            capturedViewPanelsState[panel] = panel.IsShowing;
    }

    public void RestoreViewPanelsState()
    {
        foreach (var (panel, wasShowing) in capturedViewPanelsState)
        {
            if (panel.IsShowing != wasShowing)
                panel.Show(wasShowing, callEvent: false);
        }
        capturedViewPanelsState.Clear();
    }

    /// <summary>Subscribes to the panels for as long as the view shows.</summary>
    protected virtual void SubscribePanels(CompositeDisposable disposables) { }

    /// <summary>Starts the controller and fades the view in, with no page open.</summary>
    protected void ActivateView()
    {
        base.StartView();
        Show(true, immediate: false);
        view.SwitchCanvasCameraSetting();
    }

    private void PopPage()
    {
        view.ShowPanel(history.Pop(), false);
        if (history.TryPeek(out var top))
        {
            view.ShowPanel(top, true);
            view.ViewPanels[top].OnTopped();
        }
        UpdatePanelOrder();
        HistoryChanged.OnNext(false);
    }

    /// <summary>A page that is in the history twice takes the order of its deepest place.</summary>
    private void UpdatePanelOrder()
    {
        var order = view.Canvas.SortingOrder + history.Count;
        foreach (var page in history)
            view.ViewPanels[page].Canvas.SortingOrder = order--;

        if (history.Count == 0 || view.DimPanel.OrNone() is not { } dim)
        {
            view.DimBG(dim: false, blockUI: false);
            return;
        }

        var top = view.ViewPanels[history.Peek()];
        dim.Canvas.SortingOrder = top.Canvas.SortingOrder++;
        view.DimBG(top.shouldDimBG, top.shouldBlockUI);
    }
}
