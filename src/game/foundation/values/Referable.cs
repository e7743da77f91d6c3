/// <summary>A reference count. The creator holds the first reference, and releasing the last one disposes.</summary>
public abstract class Referable : IDisposable
{
    public virtual int ReferenceCount { get; protected set; } = 1;

    public virtual void Retain() => ReferenceCount++;

    public virtual void Release()
    {
        if (--ReferenceCount <= 0)
            Dispose();
    }

    public virtual void Dispose()
    {
    }
}

/// <summary>Counts the references to an object. Freeing the object is left to its owner.</summary>
public class Referable<T>(T obj) : Referable
{
    public T Object { get; } = obj;
}
