/// <summary>The display over the board: its buttons, the objective and ability boxes, and the target's banner.</summary>
public class GameViewMainPanel : ViewPanel
{
    private const int ObjectiveButton = 3;
    private const int AbilitiesButton = 4;
    private const int BoxIn = 1;
    private const int BoxOut = 2;
    private const int StartBoxDelayMilliseconds = 100;
    private const int BannerMilliseconds = 2000;

    public RectTransform activeItemListContainer = null!;
    public ObjectiveArea headerObjectiveArea = null!;
    public ObjectiveArea startBoxObjectiveArea = null!;

    /// <summary>Restarted each time the objective box has come in.</summary>
    public TweenAnimation tapToStartAnimation = null!;

    /// <summary>Restarted each time the ability box has come in.</summary>
    public TweenAnimation tapToStartAnimationAbility = null!;

    public UIElementCellContainer abilityCellContainer = null!;
    public EntityInfoBox entityInfoBox = null!;
    public GraphicSwitch targetAppearBannerSwitch = null!;

    public Button cancelPathButton => panelButtons[0];

    /// <summary>Opens the pause panel.</summary>
    public Button restartGameButton => panelButtons[1];

    /// <summary>Closes whichever box is open.</summary>
    public Button tapToStartButton => panelButtons[2];

    public GraphicSwitch panelTweenSwitch => GetSwitch(0);
    public RectTransformAnchorSwitchAnimator? stageObjectiveSwitch => GetSwitch(1) as RectTransformAnchorSwitchAnimator;
    public RectTransformAnchorSwitchAnimator? abilityInfoSwitch => GetSwitch(2) as RectTransformAnchorSwitchAnimator;

    /// <summary>The catcher that covers the screen behind an open box.</summary>
    public GraphicSwitch fullScreenBtnSwitch => GetSwitch(3);

    public RectTransformAnchorSwitchAnimator? cancelPathButtonOnOffSwitch => GetSwitch(4) as RectTransformAnchorSwitchAnimator;
    public GraphicSwitch speedupSwitch => GetSwitch(5);

    private SceneObject TapHint => GetText(0).SceneObject;

    public override void Initialize()
    {
        base.Initialize();
        AbilityManager.Instance.onLevelUpAbility.Subscribe(OnLevelUpAbility).AddTo(this);
    }

    public override bool OnPanelButtonClick(int btnIdx)
    {
        if (btnIdx == AbilitiesButton)
        {
            PlayAbilityBoxIn(startStage: false).Forget();
        }
        else if (btnIdx == ObjectiveButton)
        {
            PlayStageObjectiveBoxIn(startStage: false).Forget();
        }

        return base.OnPanelButtonClick(btnIdx);
    }

    public void OnLevelUpAbility((string abilityId, bool isNew) levelUp) => abilityCellContainer.ShowOwnedAbilities();

    public void ShowEntityInfo(GameboardEntity? entity, bool show) => entityInfoBox.ShowEntityInfo(entity, show);

    /// <summary>Slides the objective box in, and out again at a tap.</summary>
    public async Task PlayStageObjectiveBoxIn(bool startStage)
    {
        fullScreenBtnSwitch.Switch(1);
        TapHint.SetActive(startStage);
        if (startStage)
        {
            await this.Delay(StartBoxDelayMilliseconds);
        }

        await Slide(stageObjectiveSwitch!, BoxIn);
        tapToStartAnimation.Restart();
        await (startStage ? WaitForStartTap() : WaitForTap());
        await CloseBox(stageObjectiveSwitch!);
    }

    /// <summary>Slides the box of owned abilities in, and out again at a tap.</summary>
    /// <param name="startStage">Has no effect.</param>
    public async Task PlayAbilityBoxIn(bool startStage)
    {
        fullScreenBtnSwitch.Switch(1);
        TapHint.SetActive(true);
        await Slide(abilityInfoSwitch!, BoxIn);
        tapToStartAnimationAbility.Restart();
        await WaitForTap();
        await CloseBox(abilityInfoSwitch!);
    }

    public async Task PlayTargetAppearBanner()
    {
        targetAppearBannerSwitch.Switch(1);
        await this.Delay(BannerMilliseconds);
        targetAppearBannerSwitch.Switch(0);
    }

    private Task Slide(RectTransformAnchorSwitchAnimator box, int option)
    {
        box.Switch(option);
        return box.onTweenEnd.NextAsync(DestroyToken);
    }

    private Task WaitForTap() => tapToStartButton.OnClickAsObservable().NextAsync(DestroyToken);

    /// <summary>Before the first turn the screen is deaf, so the panel listens for just this tap.</summary>
    private async Task WaitForStartTap()
    {
        GraphicRaycaster!.Enabled = true;
        await WaitForTap();
        GraphicRaycaster.Enabled = false;
    }

    private async Task CloseBox(RectTransformAnchorSwitchAnimator box)
    {
        await Slide(box, BoxOut);
        fullScreenBtnSwitch.Switch(0);
        panelTweenSwitch.Switch(1);
    }
}
