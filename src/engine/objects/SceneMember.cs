/*
 * Gives scene objects and components the same searches and the same cancellation on destruction.
 * Every search goes through Host, so a component searches from the object it sits on. Downward
 * searches recurse through the transform's children, parent before child, and the collecting one
 * passes a single list down the branch. Destruction takes two steps: MarkDestroyed sets the flag,
 * and EndLifetime later cancels the token.
 */
namespace Overleap.Engine;

/// <summary>What scene objects and their components share: a place in the hierarchy to search from, and a lifetime.</summary>
public abstract class SceneMember : EngineObject
{
    /// <summary>
    /// Created when DestroyToken is first read; after destruction that property returns an already
    /// cancelled token without needing a source.
    /// </summary>
    private CancellationTokenSource? lifetime;

    /// <summary>Cancelled when this is destroyed, whether or not it ever woke.</summary>
    public CancellationToken DestroyToken => IsDestroyed ? new CancellationToken(true) : (lifetime ??= new()).Token;

    internal abstract SceneObject Host { get; }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in Host.Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T[] GetComponents<T>() where T : class => [.. Host.Components.OfType<T>()];

    /// <summary>Searches depth first, this object first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        var transform = Host.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).SceneObject;
            // An inactive child hides its whole branch, even grandchildren that are active
            // themselves, whereas the starting object is searched whatever its own state.
            if ((includeInactive || child.ActiveSelf) && child.GetComponentInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <inheritdoc cref="GetComponentInChildren"/>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return [.. found];
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Host.Transform.Parent?.GetComponentInParent<T>();

    internal void CollectComponents<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in Host.Components)
        {
            if (component is T match)
                found.Add(match);
        }

        var transform = Host.Transform;
        for (var i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.GetChild(i).SceneObject;
            if (includeInactive || child.ActiveSelf)
                child.CollectComponents(found, includeInactive);
        }
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>
    /// SceneObject.DestroyTogether calls this once all members are marked and unlinked, so
    /// cancellation callbacks already see IsDestroyed as true.
    /// </summary>
    internal void EndLifetime()
    {
        if (lifetime is not null)
            Log.Guard(lifetime.Cancel);
    }
}
