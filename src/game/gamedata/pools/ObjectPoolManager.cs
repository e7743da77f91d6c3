using System.Collections;

/// <summary>Keeps a pool of instances for each template, so that a spawn in mid-battle only places and activates one.</summary>
public class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    /// <summary>The parent of every pooled instance; created when the scene sets none.</summary>
    public Transform? root;

    /// <summary>How many instances a top-up may make in a second; below 1 it makes them all at once.</summary>
    public int preloadCountPerSecond = -1;

    private readonly Dictionary<SceneObject, ObjectPool<SceneObject>> prefabLookup = [];
    private readonly Dictionary<SceneObject, ObjectPool<SceneObject>> instanceLookup = [];
    private readonly Queue<PreloadData> preloadQueue = [];
    private SceneObject? disabledGO;
    private Routine? ensurePoolSizeRoutine;

    /// <summary>Creates the template's pool with this many inactive instances, unless it has one.</summary>
    public void WarmPool(SceneObject template, int size)
    {
        if (prefabLookup.ContainsKey(template))
            return;

        template.SetActive(false);
        prefabLookup[template] = new ObjectPool<SceneObject>(() => Notify(InstantiatePrefab(template), part => part.OnEnterPool()), size);
    }

    public SceneObject SpawnObject(SceneObject template, int ensurePoolSize = 0) =>
        SpawnObject(template, Vector3.Zero, Quaternion.Identity, ensurePoolSize);

    public SceneObject SpawnObject(SceneObject template, Vector3 position, Quaternion rotation, int ensurePoolSize = 0)
    {
        var pool = PoolOf(template);
        SceneObject clone;
        do
        {
            clone = pool.Take();
        }
        while (!clone.IsAlive());

        clone.Transform.Position = position;
        clone.Transform.Rotation = rotation;
        clone.SetActive(true);
        instanceLookup[clone] = pool;
        Notify(clone, part => part.OnExitPool());
        EnsurePoolSize(pool, ensurePoolSize);
        return clone;
    }

    /// <summary>Takes an instance back; an object that is not out on loan, even one released before, is destroyed instead.</summary>
    public void ReleaseObject(SceneObject clone)
    {
        if (!instanceLookup.TryGetValue(clone, out var pool))
        {
            clone.Destroy();
            return;
        }

        Notify(clone, part => part.OnEnterPool());
        pool.GiveBack(clone);
        instanceLookup.Remove(clone);
        if (clone.ActiveInHierarchy)
            clone.SetActive(false);
    }

    /// <summary>Queues a top-up of the template's pool towards this many free instances.</summary>
    public void EnsurePoolSize(SceneObject template, int target) => EnsurePoolSize(PoolOf(template), target);

    public void PrintStatus()
    {
        foreach (var (template, pool) in prefabLookup)
            Log.Info($"Object Pool for Prefab: {template.Name} In Use: {pool.UsedCount} Total {pool.Count}");
    }

    protected override SingletonLifeCycleType GetSingletonLifeCycleType() => SingletonLifeCycleType.LiveSceneOnly;

    protected override void SingletonInitialize()
    {
        base.SingletonInitialize();
        if (!root.IsAlive())
        {
            var holder = new SceneObject("ObjectPool");
            holder.MoveToScene(SceneObject.Scene!);
            root = holder.Transform;
        }

        disabledGO = new SceneObject("Disabled", root);
        disabledGO.SetActive(false);
    }

    private static SceneObject Notify(SceneObject instance, Action<IPoolableObject> notify)
    {
        foreach (var part in instance.GetComponents<IPoolableObject>())
            notify(part);

        return instance;
    }

    private ObjectPool<SceneObject> PoolOf(SceneObject template)
    {
        WarmPool(template, 1);
        return prefabLookup[template];
    }

    private SceneObject InstantiatePrefab(SceneObject template) => template.Instantiate(root.OrNone());

    private void EnsurePoolSize(ObjectPool<SceneObject> pool, int target)
    {
        if (target <= 0)
            return;

        preloadQueue.Enqueue(new PreloadData(pool, target));

        // A routine that never has to wait is done before its handle is stored.
        if (ensurePoolSizeRoutine is null or { IsDone: true })
            ensurePoolSizeRoutine = StartRoutine(EnsurePoolSizeRoutine());
    }

    private IEnumerator EnsurePoolSizeRoutine()
    {
        while (preloadQueue.TryDequeue(out var request))
        {
            var pool = request.pool;
            var wanted = request.target - pool.FreeCount;
            var paced = preloadCountPerSecond >= 1 && FrameLoop.TargetFrameRate >= preloadCountPerSecond;
            var taken = new List<SceneObject>();
            while (wanted > 0)
            {
                taken.Add(pool.Take());
                taken[^1].OrNone()?.GetComponent<IPoolableObject>()?.OnPreloaded();
                if (pool.FreeCount > 0)
                    continue;

                // Taking the last spare counts as making one, so a pool that had spares ends one short of its target.
                wanted--;
                if (paced)
                    yield return null;
            }

            taken.ForEach(pool.GiveBack);
        }

        ensurePoolSizeRoutine = null;
    }

    /// <summary>A request for <paramref name="target"/> free instances in a pool.</summary>
    private readonly record struct PreloadData(ObjectPool<SceneObject> pool, int target);
}
