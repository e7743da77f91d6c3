/// <summary>The registry of the screens below it. The first request for a screen's controller starts that screen.</summary>
public partial class ViewManager : Singleton<ViewManager>
{
    private const char FlowSeparator = '/';

    /// <summary>A view is listed once for each completed show that no hide has answered.</summary>
    public readonly List<View> viewsShowing = [];

    /// <summary>The panels whose raycasters the registry has switched off.</summary>
    public readonly List<ViewPanel> DisabledViewPanel = [];

    /// <summary>The player's way through the screens, as step names separated by "/".</summary>
    public string UITapFlow = "";

    private readonly Dictionary<Type, ViewController> mViewControllerDic = [];
    private readonly Dictionary<Type, View?> mViewDic = [];
    private readonly Dictionary<string, ViewPanel> mViewPanelDic = [];
    private readonly Dictionary<ViewController, bool> capturedViewStates = [];

    public IReadOnlyDictionary<Type, ViewController> ViewControllerDic => mViewControllerDic;

    /// <summary>The first active view of the type. A miss is remembered like a hit.</summary>
    public T? GetView<T>() where T : View
    {
        if (!mViewDic.TryGetValue(typeof(T), out var view))
            mViewDic[typeof(T)] = view = GetComponentInChildren<T>();
        return view as T;
    }

    /// <summary>The started controller of a view, or none when the scene has no such view.</summary>
    public T2? GetViewController<T1, T2>() where T1 : View where T2 : ViewController<T1>, new()
    {
        if (mViewControllerDic.TryGetValue(typeof(T2), out var started))
            return started as T2;
        if (GetView<T1>().OrNone() is not { } view)
            return null;

        view.ViewShown.Subscribe(OnViewShown).AddTo(this);
        view.ViewHidden.Subscribe(OnViewHidden).AddTo(this);
        var controller = view.SceneObject.AddOrGetComponent<T2>()!;
        controller.Initialize(view);
        controller.StartView();
        mViewControllerDic.Add(typeof(T2), controller);
        foreach (var panel in view.ExistingPanels)
            mViewPanelDic.Add(panel.SceneObject.Name, panel);
        return controller;
    }

    public BaseViewController? GetBGViewController() => GetViewController<View, BaseViewController>();

    public PopupViewController? GetPopupViewController() => GetViewController<PopupView, PopupViewController>();

    public GameViewController GetGameViewController() => GetViewController<GameView, GameViewController>()!;

    public bool IsViewShowing<T>() where T : View => viewsShowing.Exists(view => view is T);

    /// <summary>None unless a started view has a panel of that name.</summary>
    public IObservable<Unit>? ViewPanelShowAsObservable(string panelName) =>
        mViewPanelDic.GetValueOrDefault(panelName)?.ViewPanelShown.AsObservable();

    /// <summary>Makes every panel deaf to the pointer but those listed, undoing any earlier such request first.</summary>
    public void DisableAllViewRaycaster(IEnumerable<ViewPanel>? whiteList = null) =>
        DisableRaycasters(GetComponentsInChildren<View>(), whiteList);

    public void DisableAllViewRaycasterInView(View targetView, IEnumerable<ViewPanel>? whiteList = null) =>
        DisableRaycasters([targetView], whiteList);

    public void ResetAllViewRaycaster()
    {
        foreach (var panel in DisabledViewPanel)
            panel.GraphicRaycaster.OrNone()?.Enabled = true;
        DisabledViewPanel.Clear();
    }

    public void CaptureViewsState()
    {
        capturedViewStates.Clear();
        foreach (var controller in mViewControllerDic.Values)
            capturedViewStates[controller] = controller.IsShowing;
    }

    public void RestoreViewsState(bool immediate)
    {
        foreach (var (controller, wasShowing) in capturedViewStates)
        {
            if (controller.IsShowing != wasShowing)
                controller.Show(wasShowing, immediate);
        }
        capturedViewStates.Clear();
    }

    public void AddFlowStep(string step, bool reset = false)
    {
        if (reset)
            UITapFlow = step;
        else if (!FlowEndsWith(step))
            UITapFlow += FlowSeparator + step;
    }

    public void RemoveFlowStep(string step)
    {
        if (!FlowEndsWith(step))
            return;

        var rest = UITapFlow[..^step.Length];
        UITapFlow = rest.EndsWith(FlowSeparator) ? rest[..^1] : rest;
    }

    private bool FlowEndsWith(string step) => UITapFlow.EndsWith(step, StringComparison.Ordinal);

    private void DisableRaycasters(View[] views, IEnumerable<ViewPanel>? whiteList)
    {
        ResetAllViewRaycaster();
        foreach (var panel in views.SelectMany(view => view.ExistingPanels).Except(whiteList ?? []))
        {
            if (panel.GraphicRaycaster.OrNone() is not { } raycaster)
                continue;

            raycaster.Enabled = false;
            DisabledViewPanel.Add(panel);
        }
    }

    private void OnViewShown(View view)
    {
        mViewDic.TryAdd(view.GetType(), view);
        viewsShowing.Add(view);
    }

    private void OnViewHidden(View view) => viewsShowing.Remove(view);
}
