/// <summary>Keeps the finger and the message on their targets.</summary>
public class TutorialViewController : ViewController<TutorialView>
{
    public TutorialFingerPanel FingerPanel => view.TutorialFingerPanel!;

    /// <summary>None in a scene without the overlay, and while a scene is being taken down.</summary>
    public static TutorialViewController? Find() => ViewManager.Exists && !SceneLoadingManager.sceneUnloading && !Application.IsQuitting
        ? ViewManager.Instance.GetTutorialViewController().OrNone()
        : null;

    public static TutorialViewController Require() =>
        ViewManager.Instance.GetTutorialViewController() ?? throw new InvalidOperationException("The scene has no tutorial view");

    protected override void SubscribePanels(CompositeDisposable disposables) =>
        FrameStreams.EveryLateUpdate().Subscribe(_ => FingerPanel.UpdatePosition()).AddTo(disposables);
}
