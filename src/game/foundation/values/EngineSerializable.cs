/// <summary>A storable stand-in for a value that the engine's serialiser cannot store itself.</summary>
public abstract class EngineSerializable<T>
{
    public abstract void Initialize(T t);
}
