/// <summary>The life cycle of every visual effect: data in, a delayed start, a stop signal and a removal signal.</summary>
public class EffectPlayer : Component
{
    /// <summary>What owners wait for. With <see cref="signalStopDuration"/> it also comes once before the end.</summary>
    public readonly Subject<EffectPlayer> Stopped = new();

    /// <summary>Comes once in a play, right after the last stop signal.</summary>
    public readonly Subject<EffectPlayer> WillBeRemoved = new();

    /// <summary>Plays whenever the component is enabled.</summary>
    public bool autoPlay;

    public float delaySecond;

    /// <summary>Ignores the rotation of the spawn.</summary>
    public bool fixedRotation;

    /// <summary>Scales the object by the size of the spawn.</summary>
    public bool adjustSize;

    /// <summary>When above 0, the seconds after which the effect stops itself.</summary>
    public float effectDuration = -1;

    /// <summary>When above 0, the seconds after which owners may go on while the effect plays to its end.</summary>
    public float signalStopDuration = -1;

    /// <summary>Keeps the object inactive except while the effect shows.</summary>
    public bool setObjectInactiveOnStop;

    /// <summary>The timers of the current play.</summary>
    protected readonly CompositeDisposable disposables = [];

    private Vector3 initScale;

    public bool stopped { get; private set; } = true;

    public EffectPlayerData? Data { get; protected set; }

    /// <summary>Whether the effect stops as soon as it begins when it has no duration.</summary>
    public virtual bool instant => false;

    public virtual void Play() => Play(delaySecond);

    /// <summary>Starts a play, ending the timers of any earlier one. It begins on a later frame, even without a delay.</summary>
    public virtual void Play(float delay)
    {
        stopped = false;
        disposables.Clear();
        disposables.Add(After(delay, PlayAfterDelay));
    }

    /// <summary>Asks the effect to stop. This only ends its timers: a subclass completes the stop.</summary>
    public virtual void Stop() => disposables.Clear();

    public virtual void SetData(EffectPlayerData data)
    {
        Data = data;
        if (adjustSize)
            Transform.LocalScale = initScale * data.size;
    }

    public virtual void SetTarget(Transform target)
    {
    }

    /// <summary>The width of a cell of the board in the world.</summary>
    public float CellToWorldConversion() => TilemapManager.Instance.baseGrid.CellSize.X;

    protected override void OnCreate()
    {
        initScale = Transform.LocalScale;
        if (setObjectInactiveOnStop)
            SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (autoPlay)
            Play();
    }

    protected override void OnDisable()
    {
        // Only destruction disables a component that is still switched on. A stop signal then would resume the turn in a dying scene.
        if (Enabled && SceneObject.ActiveInHierarchy)
            stopped = true;
        OnStop();
    }

    /// <summary>Cancels every wait for the effect.</summary>
    protected override void OnDestroy()
    {
        disposables.Clear();
        Stopped.OnCompleted();
        WillBeRemoved.OnCompleted();
    }

    /// <summary>Begins what can be seen of the effect.</summary>
    protected virtual void PlayAfterDelay()
    {
        SceneObject.SetActive(true);
        if (effectDuration > 0)
            disposables.Add(After(effectDuration, OnStop));
        else if (instant)
            OnStop();

        if (signalStopDuration > 0 && !stopped)
            disposables.Add(After(signalStopDuration, () => Stopped.OnNext(this)));
    }

    /// <summary>Completes a stop and raises the signals, once in a play.</summary>
    protected virtual void OnStop()
    {
        disposables.Clear();
        if (stopped)
            return;

        stopped = true;
        Stopped.OnNext(this);
        WillBeRemoved.OnNext(this);
        if (setObjectInactiveOnStop)
            SceneObject.SetActive(false);
    }

    /// <summary>A timer in game time that dies with the effect.</summary>
    protected IDisposable After(float seconds, Action action) => FrameLoop.Schedule(seconds, ignoreTimeScale: false, () =>
    {
        if (!IsDestroyed)
            action();
    });
}
