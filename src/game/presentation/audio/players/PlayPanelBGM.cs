/// <summary>Plays music while the panel on its object is shown.</summary>
public class PlayPanelBGM : PlayBGM
{
    /// <summary>The name of the setup; when empty, the panel has no music.</summary>
    public string bgm = "bgm";

    protected override void OnCreate()
    {
        base.OnCreate();
        if (GetComponent<ViewPanel>() is not { } panel)
            return;

        panel.ViewPanelShown.AsObservable().Where(_ => bgm.IsNotNullOrEmpty()).Subscribe(_ => Play(bgm, ignoreMissing: true)).AddTo(this);
        panel.ViewPanelHidden.AsObservable().Where(_ => bgm.IsNotNullOrEmpty()).Subscribe(_ => Stop()).AddTo(this);
    }
}
