using System.Globalization;
using Pemberlux.Tweening;

namespace Pemberlux.UI;

/// <summary>One screen: a canvas that fades as a whole, and its pages.</summary>
public class View : Component, IDisposable
{
    public const int INIT_PAGE = 0;

    /// <summary>Emits the view when a fade-in has completed.</summary>
    public readonly Subject<View> ViewShown = new();

    /// <summary>Emits the view when a fade-out has completed.</summary>
    public readonly Subject<View> ViewHidden = new();

    /// <summary>The pages; a panel's index is its page id.</summary>
    public List<ViewPanel> ViewPanels = [];

    /// <summary>Darkens and blocks what lies below the top page.</summary>
    public DimViewPanel? DimPanel;

    public bool isScreenSpaceCameraWithMainCamera;
    public int canvasPlaneDistance = 10;

    /// <summary>The controller opens <see cref="INIT_PAGE"/> when it starts.</summary>
    public bool gotoInitViewOnStart = true;

    [Serialized] private Canvas? canvas;
    [Serialized] private CanvasGroup? canvasGroup;
    private Tween? dimTween;

    /// <summary>The view's own unless the scene names another. Its sorting order is the base of the pages' orders.</summary>
    public Canvas Canvas => canvas ??= GetComponent<Canvas>()!;

    /// <summary>The view's own unless the scene names another.</summary>
    public CanvasGroup CanvasGroup => canvasGroup ??= GetComponent<CanvasGroup>()!;

    /// <summary>The pages without the list's vacant places.</summary>
    public IEnumerable<ViewPanel> ExistingPanels => ViewPanels.Where(panel => panel.IsAlive());

    public virtual bool Visible => SceneObject.ActiveInHierarchy && Canvas.Enabled;

    public bool IsShowing => Canvas.Enabled && CanvasGroup.Alpha == 1;

    private string FadeId => Id.ToString(CultureInfo.InvariantCulture);

    public void Show(bool show, bool immediate = false) => ShowAsync(show, immediate).Forget();

    /// <summary>Fades the view in or out. Ends with the fade, also when a newer fade cuts it short.</summary>
    public async Task ShowAsync(bool show, bool immediate = false)
    {
        Tweens.Kill(FadeId);
        Canvas.Enabled = true;
        (CanvasGroup.BlocksRaycasts, CanvasGroup.Interactable) = (true, false);
        await PlayTween(show, immediate).WithId(FadeId).OnComplete(() => FinishFade(show));
    }

    public virtual Tween ShowPanel(int index, bool show, bool callEvent = false)
    {
        var panel = ViewPanels[index];
        if (!panel.Initialized)
            panel.Initialize();
        return panel.Show(show, callEvent);
    }

    public virtual Func<bool, Tween> GetTweenFunction(int index) => show =>
    {
        ViewPanels[index].Canvas.Enabled = show;
        return ViewPanels[index].PlayTween(show);
    };

    public virtual Tween PlayTween(int index, bool show)
    {
        var id = $"{FadeId}-{index}";
        Tweens.Kill(id);
        return GetTweenFunction(index)(show).WithId(id);
    }

    public virtual Tween PlayTween(bool show, bool immediate) =>
        CanvasGroup.TweenAlpha(show ? 1 : 0, immediate ? 0 : TweenSettings.DefaultFadeInOutDuration)
            .WithEase(TweenSettings.DefaultFadeInOutEaseType);

    /// <summary>A dim panel that does not block is switched off at the end of its fade, whichever way that went.</summary>
    public virtual void DimBG(bool dim, bool blockUI)
    {
        if (DimPanel.OrNone() is not { } panel)
            return;

        dimTween?.Kill();
        if (blockUI)
        {
            panel.Canvas.Enabled = true;
            panel.SetSwitch(dim, 0);
            dimTween = panel.PlayTween(dim);
            return;
        }

        dimTween = panel.PlayTween(dim).OnComplete(() =>
        {
            dimTween = null;
            panel.Canvas.Enabled = false;
        });
    }

    /// <summary>Called when the controller starts.</summary>
    public virtual void SwitchCanvasCameraSetting() { }

    public virtual void SwitchCanvasCameraSetting(Camera? tarCam)
    {
        if (!isScreenSpaceCameraWithMainCamera || !tarCam.IsAlive() || !Canvas.IsAlive())
            return;

        Canvas.Mode = CanvasMode.Camera;
        Canvas.PlaneDistance = canvasPlaneDistance;
    }

    public virtual void Dispose() => Dispose(false);

    public virtual void Dispose(bool immediate) { }

    private void FinishFade(bool show)
    {
        Canvas.Enabled = CanvasGroup.BlocksRaycasts = CanvasGroup.Interactable = show;
        (show ? ViewShown : ViewHidden).OnNext(this);
    }

    public class ViewEventArgs : EventArgs;
}
