/// <summary>A named number that is computed from a base and from effects. It notifies without data: observers read it again.</summary>
public abstract class AttributeValue : IObservable<Unit>
{
    /// <summary>The key under which the value was last stored in a set.</summary>
    public string? name;

    protected readonly List<IObservable<Unit>> dependencies = [];
    protected readonly SubscriptionTable<IObservable<Unit>> dependencyDisposables = new();
    protected readonly Subject<Unit> onValueChanged = new();

    /// <summary>The applied effects, in the order of their application.</summary>
    public List<IAttributeEffect> effects { get; protected set; } = [];

    public abstract object? ObjectValue { get; }

    public virtual IDisposable Subscribe(IObserver<Unit> observer) => onValueChanged.Subscribe(observer);

    /// <summary>Makes the value recalculate whenever the dependency notifies.</summary>
    public void AddDependency(IObservable<Unit> dependency)
    {
        dependencies.Add(dependency);
        dependencyDisposables[dependency] = dependency.Subscribe(OnDependencyValueChanged);
    }

    public void AddDependencies(params IObservable<Unit>[] added)
    {
        foreach (var dependency in added)
            AddDependency(dependency);
    }

    public void RemoveDependency(IObservable<Unit> dependency)
    {
        if (dependencyDisposables.Remove(dependency))
            dependencies.Remove(dependency);
    }

    public void RemoveAllDependencies()
    {
        dependencies.Clear();
        dependencyDisposables.Clear();
    }

    public void ApplyEffect(IAttributeEffect effect)
    {
        effects.Add(effect);
        RecalculateAttributeValue();
        AddDependency(effect);
    }

    public void RemoveEffect(IAttributeEffect effect)
    {
        if (!effects.Remove(effect))
            return;

        RecalculateAttributeValue();
        RemoveDependency(effect);
    }

    public abstract void OnDependencyValueChanged(Unit notification);

    /// <summary>A value of the same kind whose base is the current value, with no formula, effects or dependencies.</summary>
    public abstract AttributeValue Clone();

    protected abstract void RecalculateAttributeValue();
}
