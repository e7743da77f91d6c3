// The selection: one step to a free neighbour, or a chain of jumps, and the cells that may come next.
public abstract partial class TileControlBase
{
    /// <summary>The player's piece fades while a path shows where it will be.</summary>
    private static readonly Color DepartingTint = Color.White.WithAlpha(0.25f);

    /// <summary>The player's cell during a selection, else invalid.</summary>
    public readonly ReactiveProperty<HexCoords> startPoint = new(HexCoords.Invalid);

    /// <summary>The path.</summary>
    public readonly ReactiveCollection<PlayerActionData> selectedPlayerAction = [];

    public readonly List<PlayerActionData> availableMove = [];
    public readonly List<PlayerActionData> availableJump = [];

    /// <summary>The path is a single move.</summary>
    private bool moveActionSelected;

    /// <summary>Setting it clears the path.</summary>
    public HexCoords StartPoint
    {
        get => startPoint.Value;
        set
        {
            startPoint.Value = value;
            selectedPlayerAction.Clear();
        }
    }

    /// <summary>Where the path ends.</summary>
    public HexCoords lastPoint { get; private set; } = HexCoords.Invalid;

    /// <summary>Where the last step starts; selecting this cell takes the step back.</summary>
    public HexCoords lastSelectPoint { get; private set; } = HexCoords.Invalid;

    protected PlayerActionData? LastStep => selectedPlayerAction is [.., var last] ? last : null;

    private static PerformerManager Performers => PerformerManager.Instance;

    public void BeginSelection()
    {
        if (playerEntity is { } player)
        {
            SelectStartPoint(player.position);
        }
    }

    /// <summary>Starts a selection if the cell is the player's; any other cell ends the selection.</summary>
    public bool SelectStartPoint(HexCoords hexCoords)
    {
        if (!CanSelect(hexCoords))
        {
            return false;
        }

        if (gameboard.GetNodeEntity(hexCoords) is not { tag: GameboardEntityTag.Player } player)
        {
            EndSelection(clearPath: true);
            return false;
        }

        ResetPath(hexCoords);
        FindAvailableCell(player, player.position, selectedPlayerAction);
        ShowConsequences();
        return true;
    }

    /// <summary>Extends the path to an offered cell, or takes the last step back.</summary>
    public bool SelectPathPoint(HexCoords hexCoords)
    {
        if (!CanSelect(hexCoords))
        {
            return false;
        }

        if (hexCoords == lastSelectPoint)
        {
            PlaySound(LastStep is null ? null : undoSfx);
            RemoveLastAction();
        }
        else if (!TryExtendPath(hexCoords))
        {
            return false;
        }

        lastPoint = hexCoords;
        UpdateComboDisplay();
        OnSelectPathPoint();
        return true;
    }

    public void AddJumpAction(HexCoords pivot, HexCoords dest)
    {
        if (moveActionSelected && selectedPlayerAction.Count == 1)
        {
            selectedPlayerAction.RemoveAt(0);
        }

        moveActionSelected = false;
        var from = LastStep?.to ?? lastSelectPoint;
        selectedPlayerAction.Add(new PlayerActionData(dest, pivot, from, isMove: false) { index = selectedPlayerAction.Count });
    }

    /// <summary>Replaces the path by a single move.</summary>
    public void AddMoveAction(HexCoords dest)
    {
        moveActionSelected = true;
        selectedPlayerAction.Clear();
        selectedPlayerAction.Add(new PlayerActionData(dest, StartPoint, StartPoint, isMove: true));
    }

    public void RemoveLastAction()
    {
        if (selectedPlayerAction.Count == 0)
        {
            return;
        }

        selectedPlayerAction.RemoveAt(selectedPlayerAction.Count - 1);
        lastSelectPoint = LastStep?.from ?? StartPoint;
        moveActionSelected = false;
    }

    /// <summary>Finds and shows where the path may go from a cell. A move is only ever the whole path.</summary>
    public virtual void FindAvailableCell(GameboardEntity entity, HexCoords jumpPoint, IReadOnlyList<PlayerActionData> jumps)
    {
        availableMove.Clear();
        availableJump.Clear();
        if (!moveActionSelected && entity.jump is { } rules)
        {
            List<HexCoords> pivots = [];
            var landings = rules.GetValidJumpCoords(jumpPoint, [StartPoint, .. jumps.Select(step => step.to)], pivots);
            availableJump.AddRange(
                landings.Zip(pivots, (landing, pivot) => new PlayerActionData(landing, pivot, jumpPoint, isMove: false)));
            if (jumps.Count == 0)
            {
                availableMove.AddRange(
                    rules.GetValidMoveCoords(jumpPoint).Select(cell => new PlayerActionData(cell, cell, jumpPoint, isMove: true)));
            }
        }

        UpdateHightlightMap();
    }

    public void UpdateHightlightMap() => TilemapManager.Instance.UpdateJumpTilemap(
        [.. selectedPlayerAction], availableMove.Select(step => step.to), availableJump.Select(step => step.to));

    /// <summary>Shows the path's length as the combo; the model's combo stays as it is.</summary>
    public void UpdateComboDisplay() =>
        PlayerStatManager.Instance.playerStat.combo.GetDisplayReactiveProperty()?.Value = selectedPlayerAction.Count;

    /// <summary>Whether a path drawn earlier still fits the board.</summary>
    public bool CheckSelectedPathValid() =>
        StartPoint.valid && StartPoint == playerEntity?.position && selectedPlayerAction.All(IsStepStillOpen);

    public virtual void EndSelection() => EndSelection(clearPath: true);

    /// <summary>Takes the selection off the screen, and with <paramref name="clearPath"/> forgets it too.</summary>
    public virtual void EndSelection(bool clearPath)
    {
        ShowCancelButton(false);
        Performers.ReleaseAllAttackableEnemies();
        TintPlayer(Color.White);
        if (clearPath)
        {
            ResetPath(HexCoords.Invalid);
        }

        TilemapManager.Instance.ClearJumpSelection();
    }

    protected bool CanSelect(HexCoords cell) => !Turns.isActing && IsAllowed(cell);

    /// <summary>Shows the kept path again if it still fits the board, and starts afresh if not.</summary>
    protected void ResumeSelection()
    {
        if (!CheckSelectedPathValid())
        {
            RestartSelection();
            return;
        }

        RefreshDamagePreviews();
        UpdateComboDisplay();
        OnSelectPathPoint();
    }

    private static void PlaySound(AudioClip? clip) => BattleDisplay.Sound.PlaySound(clip, volume: 1);

    private static void TintPlayer(Color tint) => ViewOf(playerEntity)?.SetCharAndWeaponSpriteRenderersColor(tint);

    private static GameboardEntityPerformer? ViewOf(GameboardEntity? entity) =>
        entity is not null && Performers.PerformerInStage.TryGetValue(entity, out var view) ? view.OrNone() : null;

    /// <summary>The pivot is still there, and nothing but its own body or the player stands in the way.</summary>
    private static bool IsStepStillOpen(PlayerActionData step)
    {
        var pivot = gameboard.GetNodeEntity(step.pivot);
        return !gameboard.IsNodeEmpty(step.pivot) && new HexLine(step.from, step.to).GetPoints()
            .Skip(1)
            .Where(cell => cell != step.pivot)
            .Select(gameboard.GetNodeEntity)
            .All(other => other is null || other == playerEntity
                || (pivot is not null && GameboardEntityManager.Instance.IsBelongsToSameEntityGroup(pivot, other)));
    }

    private void RestartSelection()
    {
        EndSelection();
        BeginSelection();
    }

    private void ResetPath(HexCoords start)
    {
        StartPoint = lastPoint = lastSelectPoint = start;
        moveActionSelected = false;
        availableMove.Clear();
        availableJump.Clear();
    }

    private bool TryExtendPath(HexCoords cell)
    {
        if (availableJump.Concat(availableMove).FirstOrDefault(candidate => candidate.to == cell) is not { } step)
        {
            return false;
        }

        PlaySound(cell == lastPoint ? null : dragAndTapSfx);
        if (step.isMove)
        {
            AddMoveAction(cell);
        }
        else
        {
            AddJumpAction(step.pivot, cell);
        }

        lastSelectPoint = LastStep?.from ?? StartPoint;
        return true;
    }

    private void OnSelectPathPoint()
    {
        var hasSteps = selectedPlayerAction.Count > 0;
        ShowConsequences();
        TintPlayer(hasSteps ? DepartingTint : Color.White);
        FindAvailableCell(playerEntity!, lastPoint, selectedPlayerAction);
        ShowCancelButton(hasSteps);
    }

    /// <summary>Marks whom the path leaps over, and who would strike back at its end.</summary>
    private void ShowConsequences()
    {
        Performers.InvokePreJumpEvents(selectedPlayerAction);
        Performers.HighLightAllAttackableEnemies(lastPoint);
    }
}
