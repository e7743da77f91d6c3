namespace Pemberlux.UI;

/// <summary>Shows one of several looks, chosen by an option index. The base keeps the index; its members add the look.</summary>
public class GraphicSwitch : Component
{
    private const int NoDefault = -1;

    /// <summary>Publishes every value written to <see cref="CurrentIndex"/>.</summary>
    public readonly Subject<int> onSwitch = new();

    [Serialized] private int currentIdx;

    /// <summary>Makes "on" choose option 0 and "off" option 1.</summary>
    public bool invarse;

    /// <summary>The option applied on creation; -1 for none.</summary>
    public int defaultIndex = NoDefault;

    /// <summary>Writing stores and publishes the index, but applies no look.</summary>
    public int CurrentIndex
    {
        get => currentIdx;
        set
        {
            currentIdx = value;
            onSwitch.OnNext(value);
        }
    }

    /// <summary>Whether an authoring tool should offer a control for each option.</summary>
    public virtual bool ShowSwitchControl => true;

    public virtual int NumOfOptions() => 0;

    public virtual void Switch(bool on) => Switch(on != invarse ? 1 : 0);

    /// <summary>Stores the index; one past the last option is published and then wraps to 0.</summary>
    public virtual void Switch(int idx) => TrySelect(idx);

    public void On() => Switch(true);

    public void Off() => Switch(false);

    public void First() => Switch(0);

    public void Last() => Switch(NumOfOptions() - 1);

    public void Next() => Switch(Wrap(CurrentIndex + 1));

    public void Previous() => Switch(Wrap(CurrentIndex - 1));

    protected override void OnCreate()
    {
        if (defaultIndex != NoDefault)
            Switch(defaultIndex);
    }

    /// <summary>The index rule. False, with nothing stored, while the switch is disabled.</summary>
    protected bool TrySelect(int idx)
    {
        if (!Enabled)
            return false;

        CurrentIndex = idx;
        if (CurrentIndex >= NumOfOptions())
            CurrentIndex = 0;
        return true;
    }

    /// <summary>The table's entry at the stored index, if it has one.</summary>
    protected bool TryGetOption<T>(T[] table, out T entry)
    {
        var exists = CurrentIndex >= 0 && CurrentIndex < table.Length;
        entry = exists ? table[CurrentIndex] : default!;
        return exists;
    }

    /// <summary>The target, or the component of its kind on this object when it is missing.</summary>
    protected T? OrOwn<T>(T? target) where T : Component => target.OrNone() ?? GetComponent<T>();

    protected GraphicSwitch[] OtherSwitchesInChildren(bool includeInactive) =>
        Array.FindAll(GetComponentsInChildren<GraphicSwitch>(includeInactive), found => found != this);

    private int Wrap(int index) => NumOfOptions() is > 0 and var count ? (index % count + count) % count : index;
}
