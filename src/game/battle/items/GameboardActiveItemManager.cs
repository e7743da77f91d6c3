/// <summary>Owns the items that the player carries in a stage, and which of them is selected.</summary>
public partial class GameboardActiveItemManager : Singleton<GameboardActiveItemManager>
{
    public const string smashEnemyId = "SingleBomb";
    public const string teleportEnemyId = "TeleportWithRandom";
    public const string potionId = "Potion";

    private const int DropRadius = 4;

    /// <summary>The items in the order they were first collected; each has the button of its index.</summary>
    public readonly List<ActiveItem> activeItems = [];

    private ActiveItem? selectedActiveItem;
    private int buttonCount;

    public ActiveItem? SelectedActiveItem => selectedActiveItem;

    /// <summary>The board input is aiming an item and not drawing a path.</summary>
    public bool isActiveItemMode { get; private set; }

    public void CollectItem(string activeItemId, int count)
    {
        if (Find(activeItemId) is { } owned)
        {
            owned.numOfItem += count;
        }
        else if (GameConfigManager.Instance.activeItemConfig[activeItemId] is { } config)
        {
            activeItems.Add(new ActiveItem(config, count));
            GenerateActiveItemButton(activeItems[^1]);
        }

        UpdateUI();
    }

    public void CollectBombItem() => CollectItem(smashEnemyId, 1);

    public void CollectTeleportItem() => CollectItem(teleportEnemyId, 1);

    public void CollectPotionItem() => CollectItem(potionId, 1);

    public void SelectItem(int index)
    {
        if (activeItems.ElementAtOrDefault(index) is { } item)
        {
            SelectItem(item.activeItemConfig.id, index);
        }
    }

    /// <summary>Starts aiming an item, uses it at once if it needs no aim, or puts it away if it was selected already.</summary>
    public void SelectItem(string activeItemId, int index)
    {
        if (GameTurnManager.Instance.isActing || Find(activeItemId) is not { numOfItem: > 0 } item)
        {
            return;
        }

        if (item == selectedActiveItem)
        {
            EnableActiveItemInputControl(false);
            selectedActiveItem = null;
            SelectItemIndicator(false, index);
            return;
        }

        selectedActiveItem = item;
        var needsAim = item.activeItemConfig.activeItemSelectionType != ActiveItemConfig.ActiveItemSelectionType.None;
        if (needsAim)
        {
            EnableActiveItemInputControl(true);
        }
        else
        {
            ExecuteItem();
        }

        SelectItemIndicator(needsAim, index);
        UpdateUI();
    }

    /// <summary>Frames the button at the index, or none.</summary>
    public void SelectItemIndicator(bool select, int index)
    {
        for (var i = 0; i < buttonCount; i++)
        {
            BattleDisplay.Items.SetSelectFrame(i, select && i == index);
        }
    }

    public void EnableActiveItemInputControl(bool isOn)
    {
        var display = BattleDisplay.Items;
        display.ShowActiveItemDescArea(isOn);
        display.SetActiveItemDescText(isOn && selectedActiveItem is { } item ? item.activeItemConfig.desc : "");
        if (isOn)
        {
            // A cell picked for the previous item must not aim this one.
            display.ClearSelectedPositions();
            display.ShowTargetHints();
        }

        if (isActiveItemMode != isOn)
        {
            isActiveItemMode = isOn;
            display.SetAiming(isOn);
        }
    }

    public void GenerateActiveItemButtons()
    {
        BattleDisplay.Items.ClearButtons();
        buttonCount = 0;
        activeItems.ForEach(GenerateActiveItemButton);
        UpdateUI();
    }

    public void GenerateActiveItemButton(ActiveItem item)
    {
        var index = buttonCount++;
        BattleDisplay.Items.AddButton(item, () => SelectItem(item.activeItemConfig.id, index));
    }

    public void UpdateUI()
    {
        for (var i = 0; i < Math.Min(buttonCount, activeItems.Count); i++)
        {
            BattleDisplay.Items.BindButton(i, activeItems[i]);
        }
    }

    /// <summary>Puts a power-up on a random free cell near the centre, if there is one.</summary>
    public void DropPowerUp(string id)
    {
        var cell = RandomUtil.GetRandomElement(GameboardManager.Instance.gameboard.GetEmptyNodes(HexCoords.Zero, DropRadius));
        if (cell.valid)
        {
            GameboardEntityManager.Instance.CreateNewEntity(id, cell);
        }
    }

    public void DropBomb() => DropPowerUp("bomb");

    public void DropTeleport() => DropPowerUp("teleport");

    public void DropPotion() => DropPowerUp("potion");

    public void RandomDropPowerUp() => DropPowerUp(RandomUtil.GetRandomElement(GameConfigManager.Instance.powerupConfig.GetValues())!.id);

    protected override void SingletonInitialize()
    {
        base.SingletonInitialize();
        GenerateActiveItemButtons();
    }

    private ActiveItem? Find(string activeItemId) => activeItems.Find(item => item.activeItemConfig.id == activeItemId);
}
