/// <summary>Holds the path being drawn and plays a round with it. Subclasses turn pointer events into its operations.</summary>
public abstract partial class TileControlBase : Component
{
    private const float ReplayDelaySeconds = 1.1f;

    /// <summary>A marker that is moved to the player's cell after each round.</summary>
    public Transform? testTransform;

    /// <summary>A copy of the latest path. Steps that the scene puts here are played as the stage opens.</summary>
    public List<PlayerActionData> debugJumpPath = [];

    /// <summary>Played when the path grows.</summary>
    public AudioClip? dragAndTapSfx;

    /// <summary>Played when a step is taken back.</summary>
    public AudioClip? undoSfx;

    public ComboSfxPlayer? comboSfxPlayer;

    /// <summary>Raised with the confirmed steps, when the path itself is already empty.</summary>
    public readonly Subject<List<PlayerActionData>> OnConfirmPath = new();

    /// <summary>While set, only the cells that it accepts can be selected, or end a confirmed path.</summary>
    [NonSerialized] public Func<HexCoords, bool>? nodePredicate;

    /// <summary>The pointer is being dragged outside the board.</summary>
    protected bool pendingCancel;

    private int cancelButtonEnableCount = 1;
    private bool cancelButtonIsShowing;

    /// <summary>The text key under which the mode switch shows this control.</summary>
    public virtual string controlName => "";

    /// <summary>Scene objects go in no fixed order, so a control that is disabled by their going leaves them alone.</summary>
    protected static bool IsSceneEnding => AppController.ApplicationQuiting || SceneLoadingManager.sceneUnloading;

    protected static Gameboard gameboard => GameboardManager.Instance.gameboard;
    protected static GameboardEntity? playerEntity => GameboardEntityManager.Instance.playerEntity;
    protected static GameTurnManager Turns => GameTurnManager.Instance;

    /// <summary>False for a control that uses the board for something else, and so is never handed a new selection.</summary>
    protected virtual bool DrawsPaths => true;

    private static GameViewMainPanel MainPanel => ViewManager.Instance.GetGameViewController().GetView().mainPanel!;

    private bool IsActivePathControl => DrawsPaths && TileControlManager.Instance.IsControlActive(this);

    /// <summary>Confirms the path and plays the whole round.</summary>
    public async Task ConfirmPath()
    {
        if (LastStep is not { } last || !IsAllowed(last.to))
        {
            return;
        }

        List<PlayerActionData> steps = [.. selectedPlayerAction];
        var requests = CreateRequests(steps);
        EndSelection();
        OnConfirmPath.OnNext(steps);

        var turns = Turns;
        await turns.StartExecuteTurn(requests);
        if (!turns.gameEnded && testTransform.IsAlive() && playerEntity is { } player)
        {
            testTransform.Position = TilemapManager.Instance.CellToWorld(player.position);
        }
    }

    /// <summary>Moves prepared steps out of the list into the path and confirms it. They are played as jumps.</summary>
    public void SubmitPath(List<PlayerActionData>? path)
    {
        if (path is not { Count: > 0 })
        {
            return;
        }

        List<PlayerActionData> steps = [.. path];
        path.Clear();
        steps.ForEach(selectedPlayerAction.Add);
        startPoint.Value = selectedPlayerAction[0].from;
        ConfirmPath().Forget();
    }

    public virtual void ShowCancelButton(bool isShow)
    {
        cancelButtonIsShowing = isShow;
        MainPanel.cancelPathButtonOnOffSwitch?.Switch(isShow && cancelButtonEnableCount > 0);
    }

    /// <summary>Counts requests, so the button returns once everyone who took it away has given it back.</summary>
    public virtual void EnableCancelButton(bool enable)
    {
        cancelButtonEnableCount += enable ? 1 : -1;
        ShowCancelButton(cancelButtonIsShowing);
    }

    /// <summary>Pans the camera until the point lies in the middle of the view.</summary>
    public void CenterCamOnTarget(Vector3 position, float duration = 0.5f) => StartRoutine(PanCamera(Camera.Main!, position, duration));

    protected static HexCoords CellAt(PointerEvent pointer) =>
        HexCoords.FromOffsetCoords(TilemapManager.Instance.ScreenPointToCell(pointer.Position));

    protected static bool IsVisibleCell(HexCoords cell) => gameboard.GetNode(cell) is { visible: true };

    protected override void OnCreate()
    {
        WatchPathForDamagePreview();

        var playerMayAct = Turns.gameState.Where(state => state == GameState.WaitingForPlayerAction && IsActivePathControl);
        playerMayAct.Subscribe(_ => OnPlayerMayAct()).AddTo(this);
        playerMayAct.Take(1).Subscribe(_ => WatchBoard()).AddTo(this);
        MainPanel.OnClickButtonAsObservable()
            .Where(button => button == 0 && cancelButtonEnableCount > 0 && IsActivePathControl)
            .Subscribe(_ => RestartSelection())
            .AddTo(this);
    }

    protected override void OnStart()
    {
        if (debugJumpPath.Count > 0)
        {
            ReplayPreparedPath().Forget();
        }
    }

    protected override void OnDisable()
    {
        if (!IsSceneEnding)
        {
            EndSelection(clearPath: false);
            HideDamagePreviews();
        }
    }

    protected bool IsAllowed(HexCoords cell) => nodePredicate?.Invoke(cell) ?? true;

    /// <summary>Confirms the path on the player's behalf, without waiting for the round.</summary>
    protected void StartConfirmation()
    {
        if (!Turns.isActing)
        {
            ConfirmPath().Forget();
        }
    }

    /// <summary>Follows a drag: the path grows or shrinks with it, and is drawn as cancelled while the pointer is off the board.</summary>
    protected void DragPathTo(HexCoords cell)
    {
        SetPendingCancel(!IsVisibleCell(cell));
        SelectPathPoint(cell);
    }

    protected void SetPendingCancel(bool cancel)
    {
        if (cancel != pendingCancel)
        {
            pendingCancel = cancel;
            TilemapManager.Instance.PendingToCancelPath(cancel);
            UpdateHightlightMap();
        }
    }

    private static System.Collections.IEnumerator PanCamera(Camera camera, Vector3 position, float duration)
    {
        var cameraToWorld = camera.CameraToWorld;
        var offset = camera.Transform.InverseTransformPoint(position) with { Z = 0 };
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.DeltaTime;
            camera.Transform.Position = Vector3.Transform(offset * MathEx.Clamp01(elapsed / duration), cameraToWorld);
            yield return null;
        }
    }

    private List<GameboardEntityActionParameters> CreateRequests(List<PlayerActionData> steps) => moveActionSelected
        ? [GameboardEntityActionParameters.CreateMoveParameters(steps[0].from, steps[0].to)]
        : [.. steps.Select((step, i) =>
            GameboardEntityActionParameters.CreateJumpParameters(step, i == steps.Count - 1, steps[..(i + 1)]))];

    private void OnPlayerMayAct()
    {
        // An item does not cost the turn, but it may have changed the board under the path.
        if (Turns.gameState.previousValue == GameState.ActiveItemEffect)
        {
            ResumeSelection();
        }
        else
        {
            BeginSelection();
        }
    }

    private void WatchBoard()
    {
        gameboard.GameboardPreUpdate.Subscribe(_ => EndSelection()).AddTo(this);
        gameboard.GameboardUpdated.Subscribe(_ => BeginSelection()).AddTo(this);
    }

    private async Task ReplayPreparedPath()
    {
        await this.Delay(TimeSpan.FromSeconds(ReplayDelaySeconds));
        await Turns.gameState.Where(state => state != GameState.NotStarted).NextAsync(DestroyToken);
        SubmitPath(debugJumpPath);
    }
}
