namespace Overleap.Engine;

/// <summary>Tweens a number, vector or colour between two values, through a getter and a setter.</summary>
public sealed class ValueTweener<T> : Tweener where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, Vector4> pack;
    private readonly Func<Vector4, T> unpack;
    private Vector4 start;
    private Vector4 end;
    private bool hasStart;
    private bool isRelative;
    private bool isSnapped;

    internal ValueTweener(Func<T> read, Action<T> write, T end, float duration, Func<T, Vector4> pack, Func<Vector4, T> unpack)
        : base(duration)
    {
        (this.read, this.write, this.pack, this.unpack) = (read, write, pack, unpack);
        this.end = pack(end);
    }

    /// <summary>The components are degrees, and each goes the shortest way round.</summary>
    internal bool WrapsAngles { get; set; }

    /// <summary>Sets the value at once and starts from there.</summary>
    public ValueTweener<T> From(T value)
    {
        start = pack(value);
        hasStart = true;
        write(value);
        return this;
    }

    /// <summary>Turns the tween round: it jumps to its end value at once and comes back to the current one.</summary>
    public ValueTweener<T> From()
    {
        Vector4 current = pack(read());
        Vector4 origin = isRelative ? current + end : end;
        end = current;
        isRelative = false;
        return From(unpack(origin));
    }

    /// <summary>Takes the end value as an amount to add to the start value.</summary>
    public ValueTweener<T> Relative(bool relative = true)
    {
        isRelative = relative;
        return this;
    }

    /// <summary>Writes whole numbers only.</summary>
    public ValueTweener<T> Snapped(bool snapped = true)
    {
        isSnapped = snapped;
        return this;
    }

    private protected override void Begin()
    {
        if (!hasStart) start = pack(read());
        if (isRelative) end += start;
        else if (WrapsAngles) end -= 360f * Vector4.Round((end - start) / 360f);
    }

    private protected override void Apply(float progress, float eased)
    {
        Vector4 value = eased == 1f ? end : start + (end - start) * eased;
        write(unpack(isSnapped ? Vector4.Round(value) : value));
    }
}
