/// <summary>Offers three abilities for each level gained, until every chance is spent.</summary>
public class ChooseAbilityPanel : ViewPanel
{
    /// <summary>
    /// Sets the length of the option array, and through it the number of buttons made, as well as
    /// the size of each drawing.
    /// </summary>
    private const int OptionCount = 3;
    private const float FlightSeconds = 0.5f;
    private const float FlightHeight = 300;
    private const int PauseAfterChoiceMilliseconds = 200;

    /// <summary>The option of each button; none for a button beyond a short drawing.</summary>
    public readonly AbilityConfig?[] selectAbility = new AbilityConfig?[OptionCount];

    /// <summary>The choices still owed to the player.</summary>
    public readonly ReactiveProperty<int> numOfChance = new();

    /// <summary>Active while options are offered.</summary>
    public SceneObject mainGroup = null!;

    public RectTransform buttonsContainer = null!;
    public List<AbilitySelectButton> selectButtons = [];

    /// <summary>Further buttons of the scene; the panel does not use them.</summary>
    public List<Button> buttons = [];

    /// <summary>Further labels of the scene; the panel does not use them.</summary>
    public Text?[] buttonTexts = new Text?[OptionCount];

    /// <summary>The copy of the chosen icon that flies to <see cref="collectAnchor"/>.</summary>
    public RectTransform animationButtonTransform = null!;

    public Image animationButtonImage = null!;
    public RectTransform collectAnchor = null!;

    /// <summary>The template of an option's button.</summary>
    public AbilitySelectButton refSelectButton = null!;

    public UIElementCellContainer abilityCellContainer = null!;

    private static TileControlBase? activeControl => TileControlManager.Instance.active;

    private static bool HasPlayer => GameboardEntityManager.Instance.playerEntity is not null;

    /// <summary>
    /// Takes the buttons found under the container together with those in the list; the union holds
    /// a button that is in both only once.
    /// </summary>
    public void ClearSelcetButtons()
    {
        foreach (var button in buttonsContainer.GetComponentsInChildren<AbilitySelectButton>().Union(selectButtons))
        {
            button.OrNone()?.SceneObject.Destroy();
        }

        selectButtons.Clear();
    }

    public void CreateSelectButtons()
    {
        // One button for each option slot, added in order, so that an index means the same in
        // selectButtons, in selectAbility and in a click.
        for (var i = 0; i < selectAbility.Length; i++)
        {
            var button = refSelectButton.Instantiate(buttonsContainer);
            button.Init(i);
            selectButtons.Add(button);
        }
    }

    /// <summary>
    /// A chance gained while options are on offer only raises the count. The open panel keeps its
    /// options, and Choose offers the next drawing once the present choice is done.
    /// </summary>
    public void AddOnceAbilitySelectChance()
    {
        Log.Info($"AddOnceAbilitySelectChance() : {numOfChance.Value}");
        numOfChance.Value++;
        if (numOfChance.Value > 0)
        {
            ShowPanel(true);
        }
    }

    /// <summary>Opens or closes the choice. An open one keeps its options.</summary>
    public void ShowPanel(bool isShow)
    {
        // Options are drawn only on the way from hidden to shown, and before the group is
        // activated, so a drawing that cannot be used returns without the panel ever appearing.
        if (isShow && !mainGroup.ActiveInHierarchy)
        {
            LoadAbilitiesOption();
            // A drawing fills the slots from the front, so an empty first slot means that there is
            // nothing at all to offer.
            if (!HasPlayer || selectAbility[0] is null)
            {
                // The turn waits for the chances, and these can never be used.
                numOfChance.Value = 0;
                return;
            }
        }

        mainGroup.SetActive(isShow);
        // The tile control is off for as long as the choice is open and comes back when it closes.
        activeControl?.Enabled = !isShow;
        Show(isShow, false);
    }

    public void LoadAbilitiesOption()
    {
        // Drawing without replacement keeps one pool entry from filling two cards. From a pool of
        // two, slots 0 and 1 are filled, slot 2 becomes null and its button is hidden.
        var picks = AbilityManager.Instance.GetAbilityPool(OptionCount).GetRandomElements(OptionCount, replacement: false);
        for (var i = 0; i < selectAbility.Length; i++)
        {
            var option = selectAbility[i] = picks.ElementAtOrDefault(i);
            var button = selectButtons.ElementAtOrDefault(i);
            button?.SceneObject.SetActive(option is not null);
            if (option is not null)
            {
                button?.SetData(option.id);
            }
        }
    }

    public void SelectAbilityByIndex(int index) => Choose(index).Forget();

    /// <summary>
    /// Hides the options and flies a copy of the chosen icon to the anchor. The task ends with the
    /// shrinking, which takes as long as the jump.
    /// </summary>
    public Task ShowAbilitySelectAnimation(int index)
    {
        var copy = animationButtonTransform;
        mainGroup.SetActive(false);
        copy.SceneObject.SetActive(true);
        copy.Position = selectButtons[index].Transform.Position;
        // The flight before this one shrank the copy to nothing, so its scale has to be restored.
        copy.LocalScale = Vector3.One;
        animationButtonImage.ShowSprite(selectButtons[index].GetAbilitySprite());

        // The jump is made in the window's pixels, and its height is given in those of the design.
        copy.KillTweens();
        // At a world scale of 0.5 the height of 300 becomes a jump of 150.
        copy.TweenJump(collectAnchor.Position, FlightHeight * Transform.WorldScale.Y, jumps: 1, FlightSeconds);
        // The token ends the wait if the panel is destroyed during the flight.
        return copy.TweenScale(0f, FlightSeconds).OnCompleteAsObservable()
            .Do(_ => copy.SceneObject.SetActive(false))
            .NextAsync(DestroyToken);
    }

    public void UpdateCurrentAbilities() => abilityCellContainer.ShowOwnedAbilities();

    /// <summary>
    /// Fills the placeholders of the display name, not of the description; an empty slot gives an
    /// empty text.
    /// </summary>
    public string GetAbilityDesc(int index) => selectAbility[index] is { } option ? option.LocalizeAtNextLevel(option.displayName) : "";

    /// <summary>
    /// Needs a filled slot at the index and a stage in progress, since neither is checked here.
    /// </summary>
    public void LogSelectAbility(int selectIndex)
    {
        var chosen = selectAbility[selectIndex]!.id;
        var stageId = GameSaveManager.Instance.gameSave.stageProgressCollection.currentInProgressStageArgs!.stageId;
        var stage = StageAnalytics.GetLabel(GameConfigManager.Instance.stageConfig[stageId]!);
        var ids = selectAbility.OfType<AbilityConfig>().Select(option => option.id).ToList();
        // Sorted, so that the same options drawn in another order give the same text.
        var options = string.Join(", ", ids.Order());
        // The index is attached before sorting and so keeps the place on screen: b, a, c as drawn
        // becomes "a_1, b_0, c_2".
        var indexedOptions = string.Join(", ", ids.Select((id, index) => $"{id}_{index}").Order());
        AnalyticsUtils.LogEvent("Select ability", new()
        {
            ["select_index"] = $"{selectIndex}",
            ["ability_id"] = chosen,
            ["ability_id_with_stage_id"] = $"{chosen} - {stage}",
            ["select_&_options"] = $"{chosen} : [{options}]",
            ["options_&_select"] = $"[{options}] : {chosen}",
            ["options_&_select_withIndex"] = $"[{indexedOptions}] : {selectIndex}_{chosen}",
        });
    }

    /// <summary>
    /// Buttons already in the container are cleared before the new ones are made, and these must
    /// exist before a drawing can fill them.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        ClearSelcetButtons();
        CreateSelectButtons();
        ShowPanel(false);
    }

    protected override void AddShowTween(Sequence sequence) => sequence.Join(FadeTo(1));

    protected override void AddHideTween(Sequence sequence) => sequence.Join(FadeTo(0));

    private Tween FadeTo(float alpha) =>
        canvasGroup.TweenAlpha(alpha, TweenSettings.DefaultFadeInOutDuration).WithEase(TweenSettings.DefaultFadeInOutEaseType);

    /// <summary>
    /// Logs and levels up at once, then plays the flight, refreshes the owned abilities, pauses and
    /// closes. The options must stay as drawn until the log and the level-up have read them.
    /// </summary>
    private async Task Choose(int index)
    {
        Log.Info($"Select Skill with Index Of {index}.");
        Log.Info($"The Selected Skill is [ {GetAbilityDesc(index)} ]");
        // Without a player no ability is raised, and the remaining chances are dropped so that
        // nothing goes on waiting for them.
        if (!HasPlayer)
        {
            ShowPanel(false);
            numOfChance.Value = 0;
            return;
        }

        LogSelectAbility(index);
        AbilityManager.Instance.LevelupAbility(selectAbility[index]!.id);
        await ShowAbilitySelectAnimation(index);
        UpdateCurrentAbilities();
        // Real time is used, so the pause also passes while the game's time is slowed or stopped.
        await this.Delay(PauseAfterChoiceMilliseconds, ignoreTimeScale: true);

        ShowPanel(false);
        var chancesLeft = Math.Max(0, numOfChance.Value - 1);
        // The chance is spent only now, so whatever waits for the count is held through the flight
        // and the pause. From 2 it falls to 1 and a new drawing opens; from 1 it falls to 0 and
        // the panel stays closed.
        numOfChance.Value = chancesLeft;
        if (chancesLeft > 0)
        {
            ShowPanel(true);
        }
    }
}
