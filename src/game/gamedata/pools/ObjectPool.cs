/// <summary>Instances that are handed out and given back; a new one is made only when none is free.</summary>
public sealed class ObjectPool<T>
    where T : class
{
    private readonly Func<T> factory;
    private readonly Queue<T> free = [];
    private readonly HashSet<T> used = [];

    public ObjectPool(Func<T> factory, int initialSize)
    {
        this.factory = factory;
        for (var i = 0; i < initialSize; i++)
            free.Enqueue(factory());
    }

    public int Count => free.Count + used.Count;

    public int UsedCount => used.Count;

    public int FreeCount => free.Count;

    public T Take()
    {
        var instance = free.TryDequeue(out var spare) ? spare : factory();
        used.Add(instance);
        return instance;
    }

    public void GiveBack(T instance)
    {
        if (!used.Remove(instance))
        {
            Log.Warning($"The pool did not hand out {instance}.");
            return;
        }

        free.Enqueue(instance);
    }
}
