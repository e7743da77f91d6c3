using SelectionType = ActiveItemConfig.ActiveItemSelectionType;
using TargetType = ActiveItemConfig.ActiveItemTargetType;

/// <summary>Aims the selected item: shows its targets, takes one tap or two, and has the item used there.</summary>
public partial class ActiveItemInputControl : TileControlBase, IPointerDownHandler
{
    /// <summary>Hints are asked for just before the path control lets go of the board, which wipes every highlight.</summary>
    private const int HintDelayMilliseconds = 10;

    /// <summary>Where an item was last used. It signals the end of every use, even one on the same cell as the last.</summary>
    public readonly ReactiveProperty<HexCoords> selectedPosition = new(HexCoords.Invalid);

    /// <summary>The cells chosen so far for an item that takes two.</summary>
    public readonly ReactiveCollection<HexCoords> selectedPositions = [];

    public ActiveItem? selectedActiveItem => Items.SelectedActiveItem;

    protected override bool DrawsPaths => false;

    private static GameboardActiveItemManager Items => GameboardActiveItemManager.Instance;

    public virtual void OnPointerDown(PointerEvent pointer) => AimAt(CellAt(pointer)).Forget();

    /// <summary>Starts the aiming afresh, and shows the targets of the first tap.</summary>
    public void HandleInitialSelectionHints()
    {
        selectedPositions.Clear();
        if (selectedActiveItem is { } item)
        {
            HandleSelectionHints(item.activeItemConfig.activeItemTargetType);
        }
    }

    public void HandleSelectionHints(TargetType testTargetType)
    {
        if (selectedActiveItem?.activeItemConfig is { activeItemSelectionType: not SelectionType.None } config)
        {
            TargetIndicator(SearchPossibleEntities(config, testTargetType), SearchPossibleGrids(config, testTargetType)).Forget();
        }
    }

    public List<GameboardEntity> SearchPossibleEntities(ActiveItemConfig config, TargetType testTargetType)
    {
        var entities = GameboardEntityManager.Instance;
        (TargetType Kind, IEnumerable<GameboardEntity> Pieces)[] groups =
        [
            (TargetType.Player, playerEntity is { } player ? [player] : []),
            (TargetType.Enemy, entities.enemies),
            (TargetType.Obstacle, entities.obstacles),
            (TargetType.PowerUp, entities.powerups),
        ];
        var targets = groups.Where(group => testTargetType.HasFlag(group.Kind)).SelectMany(group => group.Pieces);
        if (config.activeItemType != ActiveItemConfig.ActiveItemType.ExecuteEffect)
        {
            return [.. targets];
        }

        // An effect that the tables lack can hit no piece.
        if (config.effectConfig is not { } effect)
        {
            return [];
        }

        var rules = EffectManager.Instance;
        return [.. targets.Where(target => rules.IsValidTargetForEffect(effect, playerEntity!, gameboard.GetNode(target.position)))];
    }

    /// <summary>An item with a range reaches only empty cells, counted from the first chosen cell or else from the player.</summary>
    public List<HexCoords> SearchPossibleGrids(ActiveItemConfig config, TargetType testTargetType)
    {
        var range = config.GetParameters<ActiveItemRangeParameters>()?.range ?? 0;
        var inReach = range > 0
            ? gameboard.GetEmptyNodes(selectedPositions is [var first, ..] ? first : playerEntity!.position, range)
            : gameboard.gameboardDict.Keys;
        return
        [
            .. inReach.Where(cell => testTargetType.HasFlag(TargetType.EmptyGrid) && gameboard.IsNodeEmpty(cell)),
            .. inReach.Where(cell => testTargetType.HasFlag(TargetType.EntityGrid) && !gameboard.IsNodeEmpty(cell)),
        ];
    }

    /// <summary>Whether a tap on the cell counts.</summary>
    public bool IsCoordAvailable(HexCoords hexCoords)
    {
        if (selectedActiveItem?.activeItemConfig is not { } config || gameboard.GetNode(hexCoords) is not { } node || !IsAllowed(hexCoords))
        {
            return false;
        }

        var wanted = selectedPositions.Count == 0 ? config.activeItemTargetType : config.activeItemToTargetType;
        return wanted == TargetType.None
            || (node.entity.Value is { } entity && SearchPossibleEntities(config, wanted).Contains(entity))
            || SearchPossibleGrids(config, wanted).Contains(hexCoords);
    }

    public async Task TargetIndicator(List<GameboardEntity> targetEntityList, List<HexCoords> targetMapTiles)
    {
        var item = selectedActiveItem;
        var tilemaps = TilemapManager.Instance;
        tilemaps.ClearJumpSelection();
        await this.Delay(HintDelayMilliseconds);
        if (item == selectedActiveItem)
        {
            tilemaps.HighlightTargetPoint(targetEntityList.Select(entity => entity.position));
            tilemaps.HighlightBaseMap(targetMapTiles);
        }
    }

    protected override void OnEnable() => selectedPositions.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        StopFlashing().Forget();
        selectedPositions.Clear();
    }

    private async Task AimAt(HexCoords cell)
    {
        if (!IsCoordAvailable(cell))
        {
            return;
        }

        StopFlashing().Forget();
        var config = selectedActiveItem!.activeItemConfig;
        switch (config.activeItemSelectionType, selectedPositions)
        {
            case (SelectionType.SingleTarget, _):
                await UseItem(cell, () => Items.ExecuteItem(cell));
                break;
            case (SelectionType.Drag, []):
                selectedPositions.Add(cell);
                HandleSelectionHints(config.activeItemToTargetType);
                break;
            case (SelectionType.Drag, [var first]):
                selectedPositions.Add(cell);
                await UseItem(cell, () => Items.ExecuteItem(first, cell));
                break;
        }
    }

    private async Task UseItem(HexCoords lastCell, Func<Task> execute)
    {
        Items.SelectItemIndicator(select: false, index: 0);
        await execute();
        selectedPosition.SetValueAndForceNotify(lastCell);
    }
}
