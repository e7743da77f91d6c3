namespace Pemberlux.UI;

/// <summary>Invokes all of its events at every switch, whatever the option.</summary>
public class EngineEventSwitch : GraphicSwitch
{
    public EngineEvent?[] events = [];

    public override int NumOfOptions() => events.Length;

    public override void Switch(int idx)
    {
        TrySelect(idx);
        foreach (var each in events)
            each?.Invoke();
    }
}
