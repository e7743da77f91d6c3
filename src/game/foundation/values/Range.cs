/// <summary>A pair of bounds, stored as given: nothing puts them in order.</summary>
[Serializable]
public struct Range<T>(T from, T to)
{
    public T from = from;
    public T to = to;

    // In content a range may be written as [from, to].
    static Range() => ValueReaders.Register(token => token.Read<T[]>() is [var first, var last]
        ? new Range<T>(first, last)
        : throw token.Error("expected [from, to]"));
}
