namespace Pemberlux.UI;

// The close button and the indexed buttons, which share one debounce.
public partial class ViewPanel
{
    private const float MillisecondsPerSecond = 1000;

    public Button? closeButton;

    /// <summary>A button's place here is the index that its clicks carry.</summary>
    public Button[] panelButtons = [];

    public bool autoHideOnClickClose = true;

    /// <summary>Makes the controller go back on a close click. A page of the stack needs it, or its dim layer stays.</summary>
    public bool autoBackOnClickClose;

    /// <summary>Hides each button until the condition named after it holds.</summary>
    public bool shouldCheckButtonUnlock;

    /// <summary>Milliseconds of real time after a click in which further clicks are ignored.</summary>
    public int buttonEventInvokeInterval = 200;

    public EngineEvent<int> onClickButton = new();
    public EngineEvent onClickCloseButton = new();

    private bool canInvokeButton = true;

    /// <summary>Setting it to false starts the debounce, at whose end it is true again.</summary>
    public bool CanInvokeButton
    {
        get => canInvokeButton;
        set
        {
            canInvokeButton = value;
            if (!value)
                FrameLoop.Schedule(buttonEventInvokeInterval / MillisecondsPerSecond, ignoreTimeScale: true, () => canInvokeButton = true);
        }
    }

    public IObservable<int> OnClickButtonAsObservable() => onClickButton.AsObservable();

    public IObservable<Unit> OnClickCloseButtonAsObservable() => onClickCloseButton.AsObservable();

    public virtual void OnCloseButtonClick()
    {
        // Hiding without the event would leave the page on the stack, and its dim layer in the way for good.
        if (!CanInvokeButton)
            return;

        if (autoHideOnClickClose)
            Show(false, callEvent: true);
        CanInvokeButton = false;
        onClickCloseButton.Invoke();
    }

    /// <summary>False when the click fell within the debounce.</summary>
    public virtual bool OnPanelButtonClick(int btnIdx)
    {
        if (!CanInvokeButton)
            return false;

        CanInvokeButton = false;
        onClickButton.Invoke(btnIdx);
        return true;
    }

    public virtual void CheckButtonUnlock()
    {
        for (var idx = 0; idx < panelButtons.Length; idx++)
        {
            var unlocked = IsButtonUnlocked(idx);
            ToggleShowPanelButton(idx, unlocked);
            if (!unlocked)
                ShowWhenUnlocked(idx);
        }
    }

    public virtual void ToggleShowPanelButton(int idx, bool show)
    {
        Log.Info($"{SceneObject.Name} ToggleShowPanelButton {GetButtonUnlockConditionId(idx)} - {show}");
        panelButtons[idx].SceneObject.SetActive(show);
    }

    public virtual bool IsButtonUnlocked(int idx) => TutorialConditionManager.Instance.CheckCondition(GetButtonUnlockConditionId(idx));

    public virtual string GetButtonUnlockConditionId(int btnIdx) => $"{SceneObject.Name.ToLowerInvariant()}_button_{btnIdx:00}";

    public void LogUIButtonEvent(string buttonName) => LogUIButtonEvent(SceneObject.Name.ToLowerInvariant() + "_button_click", buttonName);

    public void LogUIButtonEvent(string viewNameEvent, string buttonName) =>
        AnalyticsUtils.LogEvent(viewNameEvent, new() { ["button"] = buttonName });

    protected virtual void SubscribePanelButtons()
    {
        foreach (var (index, button) in panelButtons.Index())
            button.OnClickAsObservable().Subscribe(_ => OnPanelButtonClick(index)).AddTo(Disposable);
    }

    private void ShowWhenUnlocked(int idx)
    {
        var id = GetButtonUnlockConditionId(idx);
        if (GameConfigManager.Instance.conditionConfig.GetDict()?.ContainsKey(id) != true)
        {
            Log.Warning("CheckUnlockCondition config not found - " + id);
            return;
        }

        GameStateConditionManager.Instance.ConditionSatisfiedAsObservable(id)
            .Do(unit => Log.Info($"CheckButtonUnlock ConditionUnlockAsObservable - {unit}"))
            .Where(_ => IsButtonUnlocked(idx))
            .Take(1)
            .Subscribe(_ => ToggleShowPanelButton(idx, true));
    }
}
