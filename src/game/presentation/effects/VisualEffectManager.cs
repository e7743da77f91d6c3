/// <summary>Spawns the battle's pooled effects by name, and lines visual work up with the moments of a turn.</summary>
public partial class VisualEffectManager : Singleton<VisualEffectManager>, IVisualTasks
{
    /// <summary>How many instances of each template are made in advance.</summary>
    public int poolSize = 10;

    /// <summary>The template that shows each kind of damage multiplier.</summary>
    public DictionaryStringSceneObject damageModifierIndicatorLookup = [];

    /// <summary>The effects that are out of their pools, oldest first.</summary>
    public readonly List<EffectPlayer> debugRunningVfx = [];

    private readonly Dictionary<EffectPlayer, IDisposable> disposableDict = [];

    /// <summary>The player of each template by its name; none for a template that lacks one.</summary>
    public Dictionary<string, EffectPlayer?> TemplatesDict { get; } = [];

    public TilemapManager tilemapManager => TilemapManager.Instance;
    public ObjectPoolManager objectPoolManager => ObjectPoolManager.Instance;
    public Gameboard gameboard => GameboardManager.Instance.gameboard;
    public GameboardEntityManager gameboardEntityManager => GameboardEntityManager.Instance;

    public VisualEffectData? GetEffectData(string? effectName) =>
        effectName is null ? null : TemplatesDict.GetValueOrDefault(effectName)?.GetComponent<VisualEffectData>();

    /// <summary>Starts an effect; an empty or unknown name gives none.</summary>
    public EffectPlayer? AddEffect(string? effectName, EffectPlayerData effectData)
    {
        if (FindTemplate(effectName) is not { } template)
            return null;

        var effect = objectPoolManager.SpawnObject(template.SceneObject).GetComponent<EffectPlayer>()!;

        // An owner may change the duration, but for its own play only.
        effect.effectDuration = template.effectDuration;
        effect.SetData(effectData);
        disposableDict[effect] = effect.WillBeRemoved.Subscribe(RemoveEffect);
        effect.Transform.Position = effectData.startPos;
        if (!effect.fixedRotation)
            effect.Transform.Rotation = effectData.staticRotation;
        effect.Play();
        debugRunningVfx.Add(effect);
        return effect;
    }

    /// <summary>Starts an effect on a cell, turned to a direction if a valid one is given.</summary>
    public EffectPlayer? AddEffect(string? effectName, HexCoords hexCoords, HexCoords direction = default)
    {
        var position = tilemapManager.CellToWorld(hexCoords);
        var data = new EffectPlayerData { startPos = position, targetPos = position };
        if (direction.valid)
            data.staticRotation = MathEx.FromEuler(Vector3.UnitZ * HexCoords.DirectionToRotationInDegree(direction));
        return AddEffect(effectName, data);
    }

    /// <summary>Starts an effect on a cell; it follows the target until its first stop signal.</summary>
    public EffectPlayer? AddEffect(string? effectName, HexCoords hexCoords, Transform follwTarget)
    {
        if (AddEffect(effectName, hexCoords) is not { } effect)
            return null;

        var follower = effect.AddOrGetComponent<FollowTransform>()!;
        follower.TargetTransform = follwTarget;
        effect.Stopped.Take(1).Subscribe(_ => follower.TargetTransform = null);
        return effect;
    }

    public Task AddEffectTask(string effectName, HexCoords hexCoords, CancellationToken cancellationToken) =>
        FirstStop(AddEffect(effectName, hexCoords), effectName, cancellationToken);

    public Task AddEffectTask(string effectName, HexCoords hexCoords, Transform follwTarget, CancellationToken cancellationToken) =>
        FirstStop(AddEffect(effectName, hexCoords, follwTarget), effectName, cancellationToken);

    public Task AddEffectTask(string effectName, EffectPlayerData effectData, CancellationToken cancellationToken) =>
        FirstStop(AddEffect(effectName, effectData), effectName, cancellationToken);

    public Task AddHitEffectTask(HexCoords hexCoords, CancellationToken cancellationToken) =>
        AddEffectTask(VisualEffectKeys.swordHit, hexCoords, cancellationToken);

    public Task AddHurtEffectTask(HexCoords hexCoords, CancellationToken cancellationToken) =>
        AddEffectTask(VisualEffectKeys.swordHurt, hexCoords, cancellationToken);

    public Task AddFinalHurtEffectTask(HexCoords hexCoords, CancellationToken cancellationToken) =>
        AddEffectTask(VisualEffectKeys.swordFinal, hexCoords, cancellationToken);

    protected override void SingletonInitialize()
    {
        base.SingletonInitialize();
        foreach (var template in AssetBundleManager.Instance.LoadAllAssets<Template>(GameAssetManager.EffectBundle, true) ?? [])
            Register(template.Root);
    }

    /// <summary>Makes an object spawnable by its name, which must be new.</summary>
    internal void Register(SceneObject template)
    {
        objectPoolManager.WarmPool(template, poolSize);
        TemplatesDict.Add(template.Name, template.GetComponent<EffectPlayer>());
    }

    private static Task FirstStop(EffectPlayer? effect, string effectName, CancellationToken cancellationToken)
    {
        if (effect is not null)
            return effect.Stopped.NextAsync(cancellationToken);

        Log.Info("No Target Visual Effect --> " + effectName);
        return Task.CompletedTask;
    }

    private EffectPlayer? FindTemplate(string? effectName)
    {
        if (effectName.IsNullOrEmpty())
        {
            Log.Info("This effect does not trigger Vfx");
            return null;
        }

        if (!TemplatesDict.TryGetValue(effectName, out var template))
            Log.Warning("No Target Visual Effect In Dictionary--> " + effectName);
        return template;
    }

    private void RemoveEffect(EffectPlayer effectPlayer)
    {
        objectPoolManager.ReleaseObject(effectPlayer.SceneObject);
        if (disposableDict.Remove(effectPlayer, out var subscription))
            subscription.Dispose();
        debugRunningVfx.Remove(effectPlayer);
    }

    /// <summary>The names of the effect templates that code asks for.</summary>
    public static class VisualEffectKeys
    {
        /// <summary>Despite its name, this greets a piece that arrives.</summary>
        public const string deathParticles = "DeathParticles";

        public const string comboSkill1Indicator = "comboIndicator";
        public const string comboSkill2Indicator = "combo2Indicator";
        public const string damageLabel = "damageLabel";
        public const string damageCritLabel = "damageCritLabel";
        public const string healLabel = "healLabel";
        public const string swordHit = "swordHit";
        public const string swordHurt = "swordHurt";
        public const string swordFinal = "swordFinal";
        public const string heal = "heal_2";
        public const string teleport = "teleport2";
        public const string areaHighlight = "areaHighlight";
        public const string lightningMarker = "lightning1";
        public const string lightningExplosion = "lightningExplosion1";
    }
}
