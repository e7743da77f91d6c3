/// <summary>A reactive property that remembers the value it had before.</summary>
public class AdvanceReactiveProperty<T> : ReactiveProperty<T>
{
    /// <summary>The value before the last change. It is already up to date when subscribers hear of that change.</summary>
    public T previousValue { get; private set; } = default!;

    protected override void SetValue(T value)
    {
        previousValue = Value;
        base.SetValue(value);
    }
}
