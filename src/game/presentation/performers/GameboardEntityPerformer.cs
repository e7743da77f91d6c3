/// <summary>The view of one piece on the board. It turns the results that the rules have recorded into animations and effects.</summary>
public partial class GameboardEntityPerformer : Component
{
    /// <summary>Where a rising label heads, from where it appears.</summary>
    private static readonly Vector3 LabelRise = new(0, 10, 0);

    public readonly Subject<GameboardEntity> OnEntityReady = new();

    /// <summary>Signals each modifier that changed the damage of an attack which this view plays.</summary>
    public readonly Subject<GameboardEntityAttackActionDamageMultiplierData> OnDamageMultipler = new();

    public readonly Subject<GameboardEntityPerformerActionArgs> OnAction = new();

    /// <summary>The root of the character's sprites.</summary>
    public SceneObject? charGameObject;

    /// <summary>Gets the same parameters as the character's animator, and may be that very animator.</summary>
    public Animator? weaponAnimator;

    /// <summary>The animator parameters that start an attack; each attack picks one at random.</summary>
    public List<string> attackNames = ["Attack"];

    /// <summary>A damage overlay, which is hidden at death.</summary>
    public Animator? damageAnimator;

    /// <summary>What a ranged attacker throws.</summary>
    public SpriteRenderer? rangeWeapon;

    /// <summary>Played when a power-up is used up.</summary>
    public EffectPlayer? markAsDisableEffectPlayer;

    /// <summary>Played before a spent power-up leaves the board; it must stop by itself.</summary>
    public EffectPlayer? disappearEffectPlayer;

    /// <summary>Marks the piece as lying on the planned path; it must stop by itself, since confirming a path clears no marks.</summary>
    public EffectPlayer? preJumpEffectPlayer;

    private GameboardEntity entity = null!;
    private CancellationTokenSource? cts;
    private CustomAnimatorController? animController;
    private PerformerModelAnimator? performerModelAnimator;
    private SpriteRenderer[] charSpriteRenderers = [];
    private SpriteRenderer[] weaponSpriteRenderers = [];
    private VisualEffectQueueHandler visualEffectQueueHandler = null!;
    private GraphicSwitch? directionSwitch;

    /// <summary>The piece shown; it is assigned right after the view is created.</summary>
    public GameboardEntity Entity
    {
        get => entity;
        set
        {
            entity = value;
            cts?.Cancel();
            cts?.Dispose();
            cts = CancellationTokenSource.CreateLinkedTokenSource(value.cancellationToken, DestroyToken);
            OnEntityReady.OnNext(value);
        }
    }

    /// <summary>Cancelled when the piece is disposed or the view destroyed.</summary>
    public CancellationToken CancellationToken => cts?.Token ?? DestroyToken;

    public Animator? animator { get; private set; }
    public EntityCanvas? canvas { get; private set; }
    public EntityHealthBarUpdater? healthBar { get; private set; }

    /// <summary>Only the player's view has one.</summary>
    public PlayerCharacter? playerCharacter { get; private set; }

    public TilemapManager tilemapManager => TilemapManager.Instance;

    private static VisualEffectManager Effects => VisualEffectManager.Instance;

    /// <summary>Finds the view's parts; <paramref name="reset"/> also looks for the animators anew.</summary>
    public void RegisterVisualComponents(bool reset)
    {
        if (animator is null || reset)
        {
            animator = GetComponentInChildren<Animator>();
        }

        if (animController is null || reset)
        {
            animController = GetComponentInChildren<CustomAnimatorController>();
            animController?.SetAnimator(animator);
        }

        canvas = GetComponentInChildren<EntityCanvas>();
        healthBar = GetComponentInChildren<EntityHealthBarUpdater>();
        performerModelAnimator = GetComponentInChildren<PerformerModelAnimator>();
        this.AddOrGetComponent<EntitySortingOrderUpdater>();

        // Parts that only some clips show, such as shut eyes, take the tint too.
        charSpriteRenderers = charGameObject?.GetComponentsInChildren<SpriteRenderer>(includeInactive: true) ?? [];
        weaponSpriteRenderers = weaponAnimator?.GetComponentsInChildren<SpriteRenderer>(includeInactive: true) ?? [];
    }

    /// <summary>Shows another variant of the piece and uses that variant's parts from now on.</summary>
    public void SwitchVisual(GraphicSwitch graphicSwitch, int index)
    {
        graphicSwitch.Switch(index);
        RegisterVisualComponents(reset: true);
    }

    public void SetCharAndWeaponSpriteRenderersColor(Color c)
    {
        foreach (var renderer in charSpriteRenderers.Concat(weaponSpriteRenderers))
        {
            renderer.Material.Color = c;
        }
    }

    /// <summary>Puts the view on the cell of its piece at once.</summary>
    public void SnapToCell() => Transform.Position = WorldPosition(entity.position);

    protected override void OnCreate()
    {
        RegisterVisualComponents(reset: false);
        playerCharacter = GetComponent<PlayerCharacter>();
        directionSwitch = GetComponentInChildren<GraphicSwitch>();
        visualEffectQueueHandler = this.AddOrGetComponent<VisualEffectQueueHandler>();
    }

    private static GameboardEntityPerformer? FindView(GameboardEntity? piece) => PerformerManager.Instance.FindPerformer(piece);

    private Vector3 WorldPosition(HexCoords cell) => tilemapManager.CellToWorld(cell);

    private void Announce(GameboardEntityPerformActionType action) => OnAction.OnNext(new GameboardEntityPerformerActionArgs(action));

    private EffectPlayer? AddLabel(string effectName, int number = 0) => Effects.AddEffect(
        effectName, new EffectPlayerData { startPos = Transform.Position, targetPos = Transform.Position + LabelRise, damage = number });

    /// <summary>Waits for the end of a tween. A kill counts as its end, so that overlapping moves cannot strand each other.</summary>
    private async Task PlayTween(Tween tween)
    {
        var ended = new Subject<Unit>();
        tween.OnKill(() => ended.OnNext(Unit.Default));
        try
        {
            await ended.NextAsync(CancellationToken);
        }
        finally
        {
            tween.Kill();
        }
    }
}
