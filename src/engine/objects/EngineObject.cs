namespace Overleap.Engine;

/// <summary>Anything that the engine can destroy. A destroyed object counts as none: test with <see cref="Liveness.IsAlive"/>.</summary>
public abstract class EngineObject
{
    private static readonly Queue<EngineObject> condemned = new();
    private static int lastId;

    static EngineObject() => StaticState.OnReset(condemned.Clear);

    public virtual string Name { get; set; } = "";

    /// <summary>Differs for every object of the run.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy() => condemned.Enqueue(this);

    public virtual void DestroyNow() => IsDestroyed = true;

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal static void DestroyCondemned()
    {
        while (condemned.TryDequeue(out var next))
            next.DestroyNow();
    }
}
