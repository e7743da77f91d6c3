namespace Overleap.Engine;

/// <summary>An event whose listeners are bound in a scene, added in code, or both; the scene's run first.</summary>
[Serializable]
public sealed class EngineEvent
{
    public BoundCall[] Calls = [];

    private Action? listeners;

    static EngineEvent() => ValueReaders.Register((token, reader) => new EngineEvent { Calls = reader.Read<BoundCall[]>(token) });

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    /// <summary>Removes the listeners that code added; those bound in the scene stay.</summary>
    public void RemoveAllListeners() => listeners = null;

    public void Invoke()
    {
        foreach (var call in Calls)
            call.Invoke(null);
        listeners?.Invoke();
    }

    public IObservable<Unit> AsObservable() => new EventStream<Unit>(emit =>
    {
        Action listener = () => emit(Unit.Default);
        AddListener(listener);
        return () => RemoveListener(listener);
    });
}

/// <summary>An <see cref="EngineEvent"/> that carries a value.</summary>
[Serializable]
public sealed class EngineEvent<T>
{
    public BoundCall[] Calls = [];

    private Action<T>? listeners;

    static EngineEvent() => ValueReaders.Register((token, reader) => new EngineEvent<T> { Calls = reader.Read<BoundCall[]>(token) });

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public void Invoke(T value)
    {
        foreach (var call in Calls)
            call.Invoke(value);
        listeners?.Invoke(value);
    }

    public IObservable<T> AsObservable() => new EventStream<T>(listener =>
    {
        AddListener(listener);
        return () => RemoveListener(listener);
    });
}
