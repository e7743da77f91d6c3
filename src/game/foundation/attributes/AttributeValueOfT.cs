using System.Globalization;

/// <summary>An attribute of one type, kept in a reactive property that may belong to someone else.</summary>
public abstract class AttributeValue<T> : AttributeValue
{
    protected ReactiveProperty<T> reactiveValue = new GenericReactiveProperty<T>();
    protected Func<T>? formula;

    private IDisposable? reactiveValueDisposable;
    private T baseValue = default!;

    protected AttributeValue() => SetBackingValue(reactiveValue);

    /// <summary>The current value. One that is written directly lasts only until the next recalculation.</summary>
    public T Value
    {
        get => reactiveValue.Value;
        set
        {
            previousValue = reactiveValue.Value;
            reactiveValue.Value = value;
        }
    }

    /// <summary>The value before the latest write, even when that write changed nothing.</summary>
    public T previousValue { get; private set; } = default!;

    /// <summary>The formula's latest result.</summary>
    public T CalculatedBaseValue { get; private set; } = default!;

    public override object? ObjectValue => Value;

    public AttributeValue<T> SetBaseValue(T baseValue)
    {
        this.baseValue = baseValue;
        RecalculateAttributeValue();
        return this;
    }

    /// <summary>Lets a formula supply the base in place of the base value.</summary>
    public AttributeValue<T> SetFormula(Func<T>? formula)
    {
        this.formula = formula;
        RecalculateAttributeValue();
        return this;
    }

    public T CalculateBaseValue() => formula is null ? baseValue : CalculatedBaseValue = formula();

    public new AttributeValue<T> AddDependencies(params IObservable<Unit>[] added)
    {
        base.AddDependencies(added);
        return this;
    }

    /// <summary>Keeps the value in the given property. Its value is adopted, so bind first and set the base afterwards.</summary>
    public AttributeValue<T> SetBackingValue(ReactiveProperty<T> property)
    {
        reactiveValue = property;
        return SetBackingValue(_ => { });
    }

    /// <summary>Passes the current value, and then every change, to the setter before observers hear of it.</summary>
    public AttributeValue<T> SetBackingValue(Action<T> setter)
    {
        reactiveValueDisposable?.Dispose();
        reactiveValueDisposable = reactiveValue.Subscribe(value =>
        {
            setter(value);
            onValueChanged.OnNext(Unit.Default);
        });
        return this;
    }

    public override void OnDependencyValueChanged(Unit notification)
    {
        RecalculateAttributeValue();
        onValueChanged.OnNext(Unit.Default);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Value}");
}
