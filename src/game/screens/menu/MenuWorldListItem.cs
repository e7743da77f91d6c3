/// <summary>One world in the menu. A click opens the row to show a button for each of its stages.</summary>
public class MenuWorldListItem : Component
{
    private const float ExpandSeconds = 0.3f;

    /// <summary>The height of a closed row.</summary>
    public int normalSizeY = 320;

    /// <summary>A guide for authors: an open row really grows by the height of its buttons.</summary>
    public int expandSizeY = 620;

    public WorldConfig worldConfig { get; private set; } = null!;

    public bool isExpand { get; private set; }

    /// <summary>The row itself.</summary>
    public RectTransform itemTransform = null!;

    /// <summary>The world's number, which it takes as its parameter.</summary>
    public Text labelText = null!;

    public Text worldNameText = null!;
    public Image worldBackground = null!;
    public Button itemButton = null!;

    /// <summary>The lock and its hint.</summary>
    public SceneObject lockSet = null!;

    /// <summary>Takes the name of the world before as its parameter.</summary>
    public LocalizeText lockHintsText = null!;

    public RectTransform stageButtonContainer = null!;
    public RectTransform enemyTypeContainer = null!;

    /// <summary>The template of a stage button.</summary>
    public WorldStageButton stageButtonRef = null!;

    /// <summary>The template of an enemy's icon.</summary>
    public Image enemyIconsRefs = null!;

    private readonly CompositeDisposable disposables = [];
    private readonly List<WorldStageButton> stageButtons = [];
    private RectTransform parent = null!;
    private Action<bool>? onExpandedAction;

    public bool isLocked => lockSet.ActiveInHierarchy;

    private static GameConfigManager Config => GameConfigManager.Instance;

    /// <param name="config">The world to show.</param>
    /// <param name="onExpanded">Gets true with each step of a change of height, and false at its end.</param>
    /// <param name="parent">The container of the rows.</param>
    public void SetWorldData(WorldConfig config, Action<bool>? onExpanded, RectTransform parent)
    {
        (worldConfig, onExpandedAction, this.parent) = (config, onExpanded, parent);
        SetObservables();
        InitState();
        Refresh();
    }

    public void Refresh()
    {
        SetLabel();
        SetWorldName();
        SetWorldImage();
        ExpandStageButtons(false);
        GenerateEnemyTypeIcons();
        HandleLockSet();
    }

    public void ExpandStageButtons(bool isShow)
    {
        if (isShow)
            GenerateStageButtons();

        stageButtonContainer.SceneObject.SetActive(isShow);
        if (isShow)
            Layout.RebuildNow(stageButtonContainer);

        UpdateExpand(normalSizeY + (isShow ? MathF.Round(stageButtonContainer.Rect.Height) : 0));
    }

    public void Condense()
    {
        if (isExpand)
            Toggle();
    }

    public void Dispose() => disposables.Clear();

    protected override void OnDestroy()
    {
        Tweens.Kill(SceneObject);
        Dispose();
    }

    private void SetObservables()
    {
        Dispose();
        disposables.Add(itemButton.OnClickAsObservable().Subscribe(_ => Toggle()));
    }

    private void InitState()
    {
        SceneObject.Name = worldConfig.id + "_MenuWorldListItem";
        isExpand = false;
        itemButton.SceneObject.SetActive(true);
    }

    private void Toggle()
    {
        isExpand = !isExpand;
        ExpandStageButtons(isExpand);
    }

    private void SetLabel() => labelText.SetParameters(worldConfig.index);

    private void SetWorldName() => worldNameText.Value = worldConfig.worldNameKey;

    private void SetWorldImage() => worldBackground.Sprite = StageAssets.Find(worldConfig.assetId)?.Get<Sprite>("bg");

    private void UpdateExpand(float targetHeight)
    {
        // First, or a row that is closed again before it has begun to grow would go on to its open height.
        itemTransform.KillTweens();
        if (itemTransform.SizeDelta.Y == targetHeight)
            return;

        itemTransform.TweenSizeDelta(itemTransform.SizeDelta with { Y = targetHeight }, ExpandSeconds)
            .WithId(SceneObject)
            .OnUpdate(OnResizing)
            .OnComplete(() => onExpandedAction?.Invoke(false));
    }

    private void OnResizing()
    {
        Layout.RebuildNow(parent);
        Layout.RebuildNow(itemTransform);
        onExpandedAction?.Invoke(true);
    }

    private void GenerateStageButtons()
    {
        MenuLists.MatchCount(stageButtons, worldConfig.stages_id.Length, GenerateStageButton);
        foreach (var (i, stageId) in worldConfig.stages_id.Index())
        {
            stageButtons[i].SetData(i, stageId, worldConfig.defaultUnlocked);
            stageButtons[i].SceneObject.Name = "stage_button_" + stageId;
        }
    }

    private WorldStageButton GenerateStageButton() => MenuLists.CreateActive(stageButtonRef, stageButtonContainer);

    /// <summary>Shows the kinds of enemy that the world holds, the one met last first.</summary>
    private void GenerateEnemyTypeIcons()
    {
        var ids = MenuLists.GetEnemyIds(Config.stageConfig.Where(stage => worldConfig.stages_id.Contains(stage.id))).Reverse().ToList();
        var icons = enemyTypeContainer.GetComponentsInChildren<Image>(includeInactive: false).ToList();
        MenuLists.MatchCount(icons, ids.Count, GenerateEnemyTypeIcon);
        foreach (var (icon, id) in icons.Zip(ids))
        {
            icon.Sprite = GameAssetSetManager.Instance.GetEntityGameAsset(id)?.icon;
            icon.Enabled = icon.Sprite is not null;
            icon.SceneObject.Name = id + "icon";
        }
    }

    private Image GenerateEnemyTypeIcon() => MenuLists.CreateActive(enemyIconsRefs, enemyTypeContainer);

    /// <summary>A world opens once its first stage has been left, won or lost.</summary>
    private void HandleLockSet()
    {
        var winCount = GameSaveManager.Instance.gameSave.stageResultDataCollection.winCount;
        var played = worldConfig.stages_id is [var first, ..] && winCount.ContainsKey(first);
        ShowLockSet(!worldConfig.defaultUnlocked && !played);
    }

    private void ShowLockSet(bool isShow)
    {
        lockSet.SetActive(isShow);
        if (isShow && Config.worldConfig.FirstOrDefault(world => world.index + 1 == worldConfig.index) is { } previous)
            lockHintsText.SetParameters(LocalizationManager.Localize(previous.displayName));
    }
}
