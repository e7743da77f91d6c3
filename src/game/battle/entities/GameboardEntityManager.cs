/// <summary>The registry of every piece on the board.</summary>
public partial class GameboardEntityManager : Singleton<GameboardEntityManager>
{
    private static readonly string[] ShuffleEffectTags = ["reposition"];

    public readonly Subject<OnDeathData> EntityDeath = new();
    public readonly Subject<OnDisappearData> EntityDisappear = new();
    public readonly ReactiveProperty<GameboardEntity?> playerEntityProperty = new();

    /// <summary>The pieces in the order they were registered.</summary>
    public readonly ReactiveCollection<GameboardEntity> entities = new();

    public readonly Dictionary<string, GameboardEntity> entityGUIDLookup = [];

    /// <summary>The pieces that have died; they stay on their cells until the turn loop removes them.</summary>
    public readonly List<GameboardEntity> deadBodies = [];

    /// <summary>Whether the view of the piece now leaving <see cref="entities"/> goes at once.</summary>
    public bool instantRemove { get; private set; }

    public GameboardEntity? playerEntity => playerEntityProperty.Value;
    public IEnumerable<GameboardEntity> enemies => entities.Where(entity => entity.isEnemy);
    public IEnumerable<GameboardEntity> enemiesExcludeSubentities => enemies.Where(entity => !entity.IsSubEntity);
    public IEnumerable<GameboardEntity> powerups => entities.Where(entity => entity.tag == GameboardEntityTag.Powerup);
    public IEnumerable<GameboardEntity> obstacles => entities.Where(entity => entity.tag == GameboardEntityTag.Obstacle);

    private static Gameboard DefaultBoard => GameboardManager.Instance.gameboard;

    public bool IsRegistered(GameboardEntity entity) => entityGUIDLookup.GetValueOrDefault(entity.guid) == entity;

    /// <summary>Whether two pieces are parts of one rigid body.</summary>
    public bool IsBelongsToSameEntityGroup(GameboardEntity a, GameboardEntity b) =>
        a.entityData.subEntities.Count > 0 ? a.entityData.subEntities.Contains(b) : b.entityData.subEntities.Contains(a);

    /// <summary>Takes a piece off the board; an enemy leaves its drop behind.</summary>
    public void RemoveEntity(GameboardEntity deadBody, bool instant = false) => Remove(deadBody, instant, leaveDrop: true);

    /// <summary>Removes the pieces that have died and returns them.</summary>
    public List<GameboardEntity> RemoveDeadBodies()
    {
        List<GameboardEntity> bodies = [.. deadBodies];
        deadBodies.Clear();
        bodies.ForEach(body => RemoveEntity(body));
        return bodies;
    }

    /// <summary>Removes at once every piece, or every matching one, also among the drops that this leaves.</summary>
    public void ClearAll(Func<GameboardEntity, bool>? predicate = null)
    {
        List<GameboardEntity> Matching() => [.. entities.Where(predicate ?? (_ => true))];

        Matching().ForEach(entity => Remove(entity, instant: true, leaveDrop: true));
        Matching().ForEach(drop => Remove(drop, instant: true, leaveDrop: false));
    }

    public void ExecutePlayerStatusEffect(StatusEffectActivateMoment moment)
    {
        if (playerEntity is { } player)
        {
            ExecuteStatusEffects(player, moment);
        }
    }

    public void ExecuteEnemiesStatusEffect(StatusEffectActivateMoment moment)
    {
        var results = GameboardActionResultManager.Instance;
        AddPendingActionResults();
        foreach (var enemy in enemies.ToList())
        {
            // Queueing looks at every piece, so it is spared for the many enemies that have nothing to activate.
            results.currentActingEntity = enemy;
            if (enemy.statusEffectHandler.HaveStatusEffectNeedToActivate(moment))
            {
                ExecuteStatusEffects(enemy, moment);
            }
        }
    }

    /// <summary>Scatters the player, the enemies and the power-ups that can be moved.</summary>
    public void ShuffleEntities() =>
        ShuffleEntities(entity => entity.gameboard.idx == (int)GameboardManager.Layer.Default
            && entity.tag is GameboardEntityTag.Enemy or GameboardEntityTag.Player or GameboardEntityTag.Powerup
            && !EffectManager.IsEntityImmuneToEffect(entity, ShuffleEffectTags));

    public void ShuffleEntities(Func<GameboardEntity, bool> predicate)
    {
        var board = DefaultBoard;
        board.OnGameboardPreUpdate();
        board.ClearAllEntities(predicate);
        var freeNodes = board.gameboardDict.Values.Where(node => node.isEmpty).ToList();
        foreach (var entity in entities.Where(predicate))
        {
            var node = RandomUtil.GetRandomElement(freeNodes)!;
            freeNodes.Remove(node);
            entity.position = node.position;
            node.entity.Value = entity;
        }

        board.OnGameboardUpdated();
    }

    public void ShuffleEntitiesDebug()
    {
        ShuffleEntities();
        BattleDisplay.Views.UpdateAllPerformersPosition();
    }

    /// <summary>Counts the limited lifetimes down by one round.</summary>
    public void UpdateEntitiesLifetime()
    {
        foreach (var lifetime in entities.Select(entity => entity.entityData.remainLifetime).Where(lifetime => lifetime.Value > 0).ToList())
        {
            lifetime.Value--;
        }
    }

    /// <summary>Moves the results recorded on the pieces into the result queue.</summary>
    public void AddPendingActionResults()
    {
        for (var i = 0; i < entities.Count; i++)
        {
            if (entities[i].actionResults.Count > 0)
            {
                QueueResultsOf(entities[i]);
            }
        }
    }

    protected override void SingletonInitialize()
    {
        entities.ObserveAdd().Subscribe(added => entityGUIDLookup[added.Value.guid] = added.Value).AddTo(this);
        entities.ObserveRemove().Subscribe(removed => entityGUIDLookup.Remove(removed.Value.guid)).AddTo(this);
        entities.ObserveReset().Subscribe(_ => entityGUIDLookup.Clear()).AddTo(this);
    }

    protected override void OnDestroy()
    {
        foreach (var entity in entities.ToList())
        {
            entity.Dispose();
        }
    }

    private static void QueueResultsOf(GameboardEntity entity)
    {
        entity.SortActionResultList();
        GameboardActionResultManager.Instance.Add(entity.actionResults.ConvertAll(
            result => new GameboardEntityActionResultQueueItem { refEntity = entity, actionResult = result }));
        entity.ClearActionResults();
    }

    private static void LeaveGroup(GameboardEntity part)
    {
        // Parts read from a map each hold lists of their own.
        foreach (var member in part.entityData.subEntities.Concat(part.entityData.partsEntities).ToList())
        {
            member.entityData.subEntities.Remove(part);
            member.entityData.partsEntities.Remove(part);
        }
    }

    private void Remove(GameboardEntity entity, bool instant, bool leaveDrop)
    {
        if (!IsRegistered(entity))
        {
            Log.Error("Entity is dead already");
            return;
        }

        if (entity.position.valid)
        {
            entity.gameboard.SetNodeEntity(entity.position, null);
        }

        if (entity.isPlayer)
        {
            playerEntityProperty.Value = null;
        }

        if (leaveDrop && entity is { isEnemy: true, enemyConfig.dropId: { Length: > 0 } dropId })
        {
            CreateNewEntity(dropId, entity.position);
        }

        entity.statusEffectHandler.RemoveAllStatusEffect();
        AddPendingActionResults();
        LeaveGroup(entity);
        deadBodies.Remove(entity);
        entity.Dispose();
        instantRemove = instant;
        entities.Remove(entity);
        EntityDisappear.OnNext(new OnDisappearData(entity));
    }

    private void ExecuteStatusEffects(GameboardEntity entity, StatusEffectActivateMoment moment)
    {
        GameboardActionResultManager.Instance.currentActingEntity = entity;
        var request = new GameboardEntityActionParameters(GameboardEntityActionType.StatusEffect, entity) { position = entity.position };
        entity.statusEffectHandler.ActivateSpecificMomentStatusEffect(moment, request, null);
        AddPendingActionResults();
    }
}
