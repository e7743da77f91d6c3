namespace Pemberlux.UI;

/// <summary>A switch with one table entry for each option. It ignores requests while disabled.</summary>
public abstract class TableSwitch<T> : GraphicSwitch
{
    protected abstract T[] Options { get; }

    public override int NumOfOptions() => Options.Length;

    public override void Switch(int idx)
    {
        if (TrySelect(idx) && TryGetOption(Options, out var option))
            Apply(option);
    }

    protected abstract void Apply(T option);
}
