/// <summary>The base of managers that are plain objects, created on first request and kept for the whole run.</summary>
public abstract class PlainSingleton<T> where T : PlainSingleton<T>, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    static PlainSingleton() => StaticState.OnReset(() => _instance = null);

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                if (_instance is null)
                {
                    _instance = new T();
                    _instance.SingletonInitialize();
                }

                return _instance;
            }
        }
    }

    /// <summary>Does nothing: <c>Instance.Init()</c> is a way to say that the manager is to be created now.</summary>
    public void Init()
    {
    }

    /// <summary>One-time set-up. Unlike the constructor it may ask for <see cref="Instance"/>.</summary>
    protected virtual void SingletonInitialize()
    {
    }
}
