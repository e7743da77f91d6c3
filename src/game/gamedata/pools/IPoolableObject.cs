/// <summary>A component of a pooled object that wants to hear when the object enters or leaves its pool.</summary>
public interface IPoolableObject
{
    void OnEnterPool();

    void OnExitPool();

    /// <summary>A top-up of the pool has passed over the object.</summary>
    void OnPreloaded();
}
