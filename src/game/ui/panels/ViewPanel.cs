namespace Pemberlux.UI;

/// <summary>One page of a view. This file shows and hides it; its buttons and indexed elements have files of their own.</summary>
public partial class ViewPanel : Component, IInitializable, IUIElement
{
    public readonly Subject<ViewTweenEventEnum> ViewTweenSubject = new();

    /// <summary>The body, which scales in when the panel is shown.</summary>
    public RectTransform? thePanel;

    /// <summary>Rebuilds the body's layout when the panel has been shown.</summary>
    public bool isPanelRefreshLayout;

    /// <summary>Carried by <see cref="switchOn"/> and <see cref="switchOff"/>.</summary>
    public int pageId;

    /// <summary>Is initialised with the controller, and not only when it is first shown or hidden.</summary>
    public bool autoInit = true;

    /// <summary>Darkens what lies below while this is the top page.</summary>
    public bool shouldDimBG;

    /// <summary>Keeps touches from what lies below while this is the top page.</summary>
    public bool shouldBlockUI = true;

    public bool playPanelTweening = true;

    /// <summary>Raised at the end of every show.</summary>
    public EngineEvent ViewPanelShown = new();

    /// <summary>Raised at the end of every hide.</summary>
    public EngineEvent ViewPanelHidden = new();

    [Serialized] private Canvas? canvas;
    private Raycaster? graphicRaycaster;
    private CompositeDisposable? disposable;
    private CompositeDisposable? visibilityDisposable;

    /// <summary>Raised at the end of a show that asked for it.</summary>
    public event EventHandler<SwitchOffEventArgs>? switchOn;

    /// <summary>Raised at the end of a hide that asked for it.</summary>
    public event EventHandler<SwitchOffEventArgs>? switchOff;

    public enum ViewTweenEventEnum
    {
        OnTweenShowStart = 0,
        OnTweenShowComplete = 1,
        OnTweenHideStart = 2,
        OnTweenHideComplete = 3,
    }

    /// <summary>The panel's own unless the scene names another.</summary>
    [Serialized] public CanvasGroup canvasGroup { get => field ??= GetComponent<CanvasGroup>()!; set; }

    /// <summary>The panel's own unless the scene names another. The page stack sets its sorting order.</summary>
    public Canvas Canvas
    {
        get => canvas ??= GetComponent<Canvas>()!;
        set => canvas = value;
    }

    public Raycaster? GraphicRaycaster => graphicRaycaster ??= GetComponent<Raycaster>();

    /// <summary>Subscriptions that live as long as the panel.</summary>
    public CompositeDisposable Disposable => disposable ??= [];

    /// <summary>Subscriptions that end with the next hide.</summary>
    public CompositeDisposable VisibilityDisposable => visibilityDisposable ??= [];

    public bool AutoInit => autoInit;

    public bool Initialized { get; private set; }

    /// <summary>What was last asked of <see cref="Show"/>.</summary>
    public bool visible { get; set; }

    public virtual bool CanvasInteractable { get => canvasGroup.Interactable; set => canvasGroup.Interactable = value; }

    public virtual bool CanvasBlocksRaycasts { get => canvasGroup.BlocksRaycasts; set => canvasGroup.BlocksRaycasts = value; }

    public virtual float CanvasAlpha { get => canvasGroup.Alpha; set => canvasGroup.Alpha = value; }

    /// <summary>Changes at the start of a show or hide.</summary>
    public virtual bool IsShowing { get; set; }

    public virtual bool IsTweenComplete { get; set; }

    public virtual void Initialize()
    {
        Initialized = true;
        closeButton.OrNone()?.OnClickAsObservable().Subscribe(_ => OnCloseButtonClick()).AddTo(Disposable);
        SubscribePanelButtons();
        if (shouldCheckButtonUnlock)
            CheckButtonUnlock();
    }

    public virtual void Reset() { }

    /// <summary>Another page was opened over this one without hiding it.</summary>
    public virtual void OnBeCovered() { }

    /// <summary>This page is on top again.</summary>
    public virtual void OnTopped() { }

    /// <summary>Brings the contents up to date; every show starts with it.</summary>
    public virtual void Refresh() { }

    /// <summary>
    /// Shows or hides the panel. An earlier show or hide runs on: a panel is often shown twice in a row, and stopping the first would
    /// leave its body at scale 0. The returned tween's completion callback is taken; wrap the tween in a sequence to add another.
    /// </summary>
    /// <param name="isShow">Whether to show or to hide.</param>
    /// <param name="callEvent">Asks for <see cref="switchOn"/> or <see cref="switchOff"/> at the end.</param>
    public virtual Tween Show(bool isShow, bool callEvent = false)
    {
        visible = isShow;
        if (isShow)
        {
            Refresh();
            Canvas.Enabled = true;
            (CanvasAlpha, CanvasBlocksRaycasts) = (1, true);
        }
        else
        {
            Drop(ref visibilityDisposable);
            CanvasInteractable = false;
        }

        (RectTransform.AnchorMin, RectTransform.AnchorMax) = (Vector2.Zero, Vector2.One);
        RectTransform.SetOffsets(Vector2.Zero, Vector2.Zero);
        return PlayTween(isShow).OnComplete(() => HandleCanvasGroup(isShow, callEvent));
    }

    public virtual Tween PlayTween(bool show)
    {
        var sequence = new Sequence().WithTarget(this);
        if (playPanelTweening && show && IsShowing)
            return sequence;

        IsShowing = show;
        sequence.AppendCallback(show ? OnTweenShowStart : OnTweenHideStart);
        if (playPanelTweening && show)
            AddShowTween(sequence);
        else if (playPanelTweening)
            AddHideTween(sequence);
        return sequence.AppendCallback(show ? OnTweenShowComplete : OnTweenHideComplete);
    }

    public virtual void RefreshLayout()
    {
        if (isPanelRefreshLayout && thePanel.IsAlive())
            Layout.RebuildNow(thePanel);
        Layout.RebuildNow(RectTransform);
    }

    /// <summary>Settles the panel at the end of a show or hide, and announces it.</summary>
    protected virtual void HandleCanvasGroup(bool isShow, bool callEvent)
    {
        (CanvasAlpha, CanvasInteractable, CanvasBlocksRaycasts) = (isShow ? 1 : 0, isShow, isShow);
        if (isShow)
            RefreshLayout();
        if (callEvent)
            (isShow ? switchOn : switchOff)?.Invoke(this, new SwitchOffEventArgs(pageId));
        (isShow ? ViewPanelShown : ViewPanelHidden).Invoke();
    }

    protected virtual void AddShowTween(Sequence sequence)
    {
        if (thePanel.OrNone() is { } body)
        {
            SuspendScrolling(TweenSettings.DefaultPanelScaleDuration);
            body.LocalScale = Vector3.Zero;
            sequence.Join(body.TweenScale(1, TweenSettings.DefaultPanelScaleDuration).WithEase(TweenSettings.DefaultPanelScaleEaseType));
        }
        sequence.Join(FadeTo(1));
    }

    protected virtual void AddHideTween(Sequence sequence) => sequence.Join(FadeTo(0));

    protected virtual void OnTweenShowStart()
    {
        (CanvasInteractable, IsTweenComplete) = (false, false);
        ViewTweenSubject.OnNext(ViewTweenEventEnum.OnTweenShowStart);
    }

    protected virtual void OnTweenShowComplete()
    {
        (CanvasInteractable, IsTweenComplete) = (true, true);
        ViewTweenSubject.OnNext(ViewTweenEventEnum.OnTweenShowComplete);
    }

    protected virtual void OnTweenHideStart()
    {
        (CanvasInteractable, IsTweenComplete) = (false, false);
        ViewTweenSubject.OnNext(ViewTweenEventEnum.OnTweenHideStart);
    }

    protected virtual void OnTweenHideComplete()
    {
        IsTweenComplete = true;
        ViewTweenSubject.OnNext(ViewTweenEventEnum.OnTweenHideComplete);
    }

    protected override void OnDestroy()
    {
        this.KillTweens();
        Drop(ref disposable);
        Drop(ref visibilityDisposable);
    }

    private static void Drop(ref CompositeDisposable? subscriptions)
    {
        subscriptions?.Dispose();
        subscriptions = null;
    }

    private Tween FadeTo(float alpha) =>
        canvasGroup.TweenAlpha(alpha, TweenSettings.DefaultFadeInOutDuration).WithEase(TweenSettings.DefaultFadeInOutEaseType);

    /// <summary>A scroll view cannot measure its content while the body is still growing.</summary>
    private void SuspendScrolling(float seconds)
    {
        var scrollViews = GetComponentsInChildren<ScrollView>(includeInactive: true).Where(view => view.Enabled).ToList();
        scrollViews.ForEach(view => view.Enabled = false);
        FrameLoop.Schedule(seconds, ignoreTimeScale: false, () => scrollViews.ForEach(view => view.OrNone()?.Enabled = true));
    }

    public class SwitchOffEventArgs(int pageId) : EventArgs
    {
        public readonly int pageId = pageId;
    }

    public class PageSwitchEventArgs(string nodeId, bool isNext) : EventArgs
    {
        public readonly string nodeId = nodeId;
        public readonly bool isNext = isNext;
    }
}
