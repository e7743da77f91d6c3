/// <summary>A reactive property that can be read untyped, and that converts to its value.</summary>
public class GenericReactiveProperty<T> : ReactiveProperty<T>, IGenericReactiveProperty
{
    public GenericReactiveProperty()
    {
    }

    public GenericReactiveProperty(T initValue) : base(initValue)
    {
    }

    public static implicit operator T(GenericReactiveProperty<T> property) => property.Value;

    public object? GetGenericValue() => Value;
}
