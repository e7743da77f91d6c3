/// <summary>The sounds of the panel on its object, played as it starts to show and to hide.</summary>
public class PlayPanelSfx : Component
{
    public GeneralUISoundsEnum showSound = GeneralUISoundsEnum.PopupShow;
    public GeneralUISoundsEnum hideSound = GeneralUISoundsEnum.PopupHide;

    protected override void OnCreate() => GetComponent<ViewPanel>()?.ViewTweenSubject
        .Where(step => step is ViewPanel.ViewTweenEventEnum.OnTweenShowStart or ViewPanel.ViewTweenEventEnum.OnTweenHideStart)
        .Select(step => step == ViewPanel.ViewTweenEventEnum.OnTweenShowStart)
        .SkipWhile(showing => !showing) // Some pages hide themselves as their scene starts.
        .DistinctUntilChanged()
        .Subscribe(showing => AudioManager.Instance.OrNone()?.PlayUISound(showing ? showSound : hideSound))
        .AddTo(this);
}
