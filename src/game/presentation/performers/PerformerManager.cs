/// <summary>Keeps a view for every piece on the board.</summary>
public partial class PerformerManager : Singleton<PerformerManager>, IEntityViews
{
    private const int SettleMilliseconds = 500;

    /// <summary>Each is named after the id of the pieces that it shows.</summary>
    public List<GameboardEntityPerformer> PerformerTemplates = [];

    /// <summary>The view of each piece; the parts of a boss may share one.</summary>
    public readonly ReactiveDictionary<GameboardEntity, GameboardEntityPerformer> PerformerInStage = new();

    private bool showInvisible;

    /// <summary>
    /// Built from PerformerTemplates at initialization; the key is the scene object's name, which
    /// must equal the name of the piece.
    /// </summary>
    public Dictionary<string, GameboardEntityPerformer> TemplatesDict { get; private set; } = [];

    /// <summary>
    /// Holds back only the views of newly added pieces. CreateAllPerformers ignores it and can
    /// supply the missing ones later.
    /// </summary>
    public bool Active { get; set; } = true;

    /// <summary>Whether the pieces of the invisible layer are shown.</summary>
    public bool ShowInvisible
    {
        get => showInvisible;
        set
        {
            showInvisible = value;
            foreach (var (entity, performer) in PerformerInStage)
            {
                if (entity.IsInvisible)
                {
                    performer.SceneObject.SetActive(value);
                }
            }
        }
    }

    public Gameboard gameboard => GameboardManager.Instance.gameboard;
    public GameboardEntityManager gameboardEntityManager => GameboardEntityManager.Instance;
    public TilemapManager tilemapManager => TilemapManager.Instance;
    public GameboardEntityPerformer? playerPerformer => FindPerformer(gameboardEntityManager.playerEntity);

    /// <summary>Every view, a shared one once.</summary>
    private List<GameboardEntityPerformer> Performers => [.. PerformerInStage.Values.Distinct()];

    /// <summary>
    /// Null for a null piece and for one without a view, so callers chain with a null check.
    /// </summary>
    public GameboardEntityPerformer? FindPerformer(GameboardEntity? entity) =>
        entity is not null && PerformerInStage.TryGetValue(entity, out var performer) ? performer : null;

    public bool HasView(GameboardEntity entity) => entity.GetPerformer() is not null;

    /// <summary>
    /// A piece without a view completes at once, and its results are not played.
    /// </summary>
    public Task Perform(GameboardEntity entity, List<GameboardEntityActionResult> results) =>
        entity.GetPerformer()?.Perform(results) ?? Task.CompletedTask;

    public void CreateAllPerformers()
    {
        foreach (var entity in gameboardEntityManager.entities.ToList())
        {
            // Pieces that already have a view are passed over, which makes repeated calls
            // harmless; adding the same key twice would throw.
            if (!PerformerInStage.ContainsKey(entity) && ShouldCreatePerformer(entity))
            {
                CreatePerformer(entity);
            }
        }
    }

    public bool ShouldCreatePerformer(GameboardEntity entity) => true;

    public void CreatePerformer(GameboardEntity entity)
    {
        // A null name would make the dictionary lookup throw, so nameless pieces go straight to
        // the error.
        var isNamed = !string.IsNullOrEmpty(entity.name);
        // A template of its own comes first. Only a boss part without one falls back to its
        // controller's view.
        if (isNamed && TemplatesDict.TryGetValue(entity.name, out var template))
        {
            CreateFrom(template, entity);
        }
        else if (isNamed && entity is { isEnemy: true, enemyConfig.bossConfig.shareSprite: true, entityData.controller: { } controller })
        {
            ShareViewOf(controller, entity);
        }
        else
        {
            Log.Error($"No view template found for {entity.name}");
        }
    }

    /// <summary>Forgets a piece's view, and ends it unless another part of a boss still uses it.</summary>
    public void RemovePerformer(GameboardEntity? entity)
    {
        if (entity is null || FindPerformer(entity) is not { } performer)
        {
            Log.Error("");
            return;
        }

        // Counted while this piece is still listed, so 1 means that it is the last user. For a
        // controller and two parts with one view, the removals count 3, 2 and 1, and only the
        // third plays the death.
        if (PerformerInStage.Values.Count(view => view == performer) == 1)
        {
            performer.GoToHell();
        }

        PerformerInStage.Remove(entity);
    }

    public Task CallEveryoneIdle()
    {
        // Gathers the views that are not idle, then allows them a fixed half second instead of
        // waiting for each DoIdle. If all are idle, there is no delay.
        var busy = Performers.FindAll(performer => performer.curAnimId != GameboardEntityPerformer.IdleAnimId);
        busy.ForEach(performer => performer.DoIdle().Forget());
        return busy.Count > 0 ? this.Delay(SettleMilliseconds) : Task.CompletedTask;
    }

    /// <summary>
    /// A shared view goes to the cell of the piece it was created for, because sharing does not
    /// change its Entity.
    /// </summary>
    public void UpdateAllPerformersPosition() => Performers.ForEach(performer => performer.SnapToCell());

    public void RenameView(GameboardEntity entity, string name) => FindPerformer(entity)?.SceneObject.Name = name;

    public void SyncHealthBar(GameboardEntity entity) => FindPerformer(entity)?.healthBar?.SyncHealthValue(0);

    protected override void SingletonInitialize()
    {
        base.SingletonInitialize();
        // Must precede the subscriptions, since creating a view looks up its template here. Two
        // templates with the same name make this throw.
        TemplatesDict = PerformerTemplates.ToDictionary(template => template.SceneObject.Name);
        // Reports later additions only; pieces already on the board get their views from
        // CreateAllPerformers.
        gameboardEntityManager.entities.ObserveAdd().Subscribe(OnEntityAdded).AddTo(this);
        gameboardEntityManager.entities.ObserveRemove().Subscribe(OnEntityRemoved).AddTo(this);
    }

    protected virtual void OnEntityAdded(CollectionAddEvent<GameboardEntity> added)
    {
        if (Active)
        {
            CreatePerformer(added.Value);
        }
    }

    /// <summary>The view of a dead body stays until the turn loop has shown its last results.</summary>
    protected virtual void OnEntityRemoved(CollectionRemoveEvent<GameboardEntity> removed)
    {
        // Otherwise the entry stays too, so the piece's view can still be found until
        // RemovePerformer is called.
        if (gameboardEntityManager.instantRemove)
        {
            RemovePerformer(removed.Value);
        }
    }

    private void CreateFrom(GameboardEntityPerformer template, GameboardEntity entity)
    {
        var performer = template.Instantiate(Transform);
        // SnapToCell reads the piece's position, so the piece must be assigned first. The entry is
        // added last because adding it alerts the boss parts that wait in ShareViewOf, and they
        // take the view as it is then.
        performer.Entity = entity;
        performer.SnapToCell();
        PerformerInStage.Add(entity, performer);

        // A hidden piece gets no particles and no help page. Its kind is not marked as introduced
        // either, so the page can still appear with a visible piece of that kind.
        var isVisible = showInvisible || !entity.IsInvisible;
        performer.SceneObject.SetActive(isVisible);
        if (isVisible)
        {
            VisualEffectManager.Instance.AddEffect(VisualEffectManager.VisualEffectKeys.deathParticles, entity.position);
            IntroduceOnFirstSight(entity);
        }
    }

    private void ShareViewOf(GameboardEntity controller, GameboardEntity part)
    {
        // The parts of a boss may arrive before or after the controller. If its view exists it is
        // used now, otherwise the part waits for it below.
        if (FindPerformer(controller) is { } shared)
        {
            PerformerInStage[part] = shared;
            return;
        }

        // Adding the part raises this same event again, but with the part as its key, so the
        // filter ignores it. The subscription ends after one match or with the manager.
        PerformerInStage.ObserveAdd()
            .Where(added => added.Key == controller)
            .Take(1)
            .Subscribe(added => PerformerInStage[part] = added.Value)
            .AddTo(this);
    }
}
