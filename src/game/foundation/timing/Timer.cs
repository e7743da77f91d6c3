using Newtonsoft.Json;

/// <summary>Counts scaled frame time and ticks whenever more than its interval has passed.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class Timer : ITimer
{
    private const float MinimumInterval = 0.02f;
    private const int Forever = -1;

    /// <summary>For the owner's use; the timer does not read it.</summary>
    [JsonProperty] public string? id;

    /// <summary>The timer's text in the log.</summary>
    [JsonProperty] public string? _name;

    [JsonProperty] private float _delay;
    [JsonProperty] private float _interval;
    [JsonProperty] private int _repeatCount;
    [JsonProperty] private float _currentTime;
    [JsonProperty] private int _elapsedCount;
    [JsonProperty] private float _elapsedTime;

    public Timer()
    {
    }

    public Timer(float interval, int repeatCount = 0)
    {
        Interval = Math.Max(MinimumInterval, interval);
        RepeatCount = repeatCount;
    }

    /// <summary>Raised on every tick.</summary>
    public event Action<Timer>? TimerAction;

    /// <summary>Raised after the last tick, but not on a stop.</summary>
    public event Action<Timer>? TimerComplete;

    public bool Active { get; set; }

    /// <summary>Extra seconds before the first interval starts.</summary>
    public float Delay
    {
        get => _delay;
        set
        {
            _delay = value;
            CurrentTime -= value;
        }
    }

    public float Interval { get => _interval; set => _interval = value; }

    /// <summary>How many ticks follow the first one. Negative runs for ever.</summary>
    public int RepeatCount { get => _repeatCount; set => _repeatCount = value; }

    /// <summary>Seconds into the current interval; negative while the delay runs.</summary>
    public float CurrentTime { get => _currentTime; set => _currentTime = value; }

    public int ElapsedCount => _elapsedCount;

    /// <summary>All seconds since the last reset, the delay included.</summary>
    public float ElapsedTime => _elapsedTime;

    public float TimeRemaining => Interval - CurrentTime;
    public bool Completed => RepeatCount >= 0 && ElapsedCount > RepeatCount;

    /// <summary>Runs the action once, after the interval.</summary>
    public static Timer StartSimpleTimer(Action? a, float interval) => StartSimpleTimer<Timer>(a, interval);

    public static T StartSimpleTimer<T>(Action? a, float interval) where T : Timer, new() => StartNew<T>(a, interval, repeatCount: 0);

    /// <summary>Runs the action after every interval. An interval of zero, or too small to tell from zero, starts nothing.</summary>
    public static Timer? StartSimpleTimerForever(Action? a, float interval) => StartSimpleTimerForever<Timer>(a, interval);

    public static T? StartSimpleTimerForever<T>(Action? a, float interval) where T : Timer, new() =>
        MathEx.Approximately(interval, 0) ? null : StartNew<T>(a, interval, Forever);

    /// <summary>Lets an existing timer go on from where it is with a new action, or else starts a new one.</summary>
    public static void StartOrResumeTimer(
        ref Timer? timer, Action? timerAction, float interval, bool loop = false, bool resetInterval = true) =>
        StartOrResumeTimer<Timer>(ref timer, timerAction, interval, loop, resetInterval);

    public static void StartOrResumeTimer<T>(
        ref T? timer, Action? timerAction, float interval, bool loop = false, bool resetInterval = true) where T : Timer, new()
    {
        if (timer is null)
        {
            timer = loop ? StartSimpleTimerForever<T>(timerAction, interval) : StartSimpleTimer<T>(timerAction, interval);
            return;
        }

        if (resetInterval)
            timer.Interval = interval;
        timer.StartWith(timerAction);
    }

    /// <summary>Starts or resumes the timer. While a scene unloads there may be no manager, and then nothing starts.</summary>
    public void Start() => TimerManager.Instance.OrNone()?.StartTimer(this);

    public void Stop()
    {
        Active = false;
        if (TimerManager.Exists)
            TimerManager.Instance.StopTimer(this);
    }

    public void Reset()
    {
        _elapsedCount = 0;
        _elapsedTime = 0;
        CurrentTime = -_delay;
    }

    public void Restart()
    {
        Reset();
        Start();
    }

    /// <summary>Raises a tick now, without counting it.</summary>
    public void Invoke() => TimerAction?.Invoke(this);

    /// <summary>Replaces all tick handlers.</summary>
    public void SetTimerAction(Action<Timer>? timerAction) => TimerAction = timerAction;

    /// <summary>Lets time pass without ticking.</summary>
    public void AdvanceTime(float dt)
    {
        CurrentTime += dt;
        _elapsedTime += dt;
    }

    /// <summary>Makes the next update tick once more and complete.</summary>
    public void InstantComplete()
    {
        _elapsedCount = RepeatCount + 1;
        CurrentTime = Interval + 1;
    }

    public bool Update(float dt)
    {
        AdvanceTime(dt);
        while (CurrentTime > Interval)
        {
            CurrentTime -= Interval;
            _elapsedCount++;
            Invoke();
            if (Completed || Interval <= 0)
                return false;
        }

        return true;
    }

    public void OnCompleted() => TimerComplete?.Invoke(this);

    public override string? ToString() => _name.IsNullOrEmpty() ? base.ToString() : _name;

    private static T StartNew<T>(Action? action, float interval, int repeatCount) where T : Timer, new()
    {
        var timer = new T { Interval = interval, RepeatCount = repeatCount };
        timer.StartWith(action);
        return timer;
    }

    private void StartWith(Action? action)
    {
        SetTimerAction(_ => action?.Invoke());
        Start();
    }
}
