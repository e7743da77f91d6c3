/// <summary>A reactive property as code that does not know its type sees it.</summary>
public interface IGenericReactiveProperty
{
    object? GetGenericValue();
}
