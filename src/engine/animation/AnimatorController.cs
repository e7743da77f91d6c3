namespace Overleap.Engine;

/// <summary>States that several animators share. A controller may build on another and state only what differs.</summary>
public sealed class AnimatorController : DataObject
{
    public AnimatorController? basedOn;

    /// <summary>The state to begin in; the first one when not given.</summary>
    public string? start;

    /// <summary>The bool parameters with their first values. Any other name in a condition is a trigger.</summary>
    public Dictionary<string, bool> bools = [];

    public Dictionary<string, AnimatorState> states = [];

    internal void Overlay(string? otherStart, Dictionary<string, bool> otherBools, Dictionary<string, AnimatorState> otherStates)
    {
        start = otherStart ?? start;
        foreach (var (name, value) in otherBools) bools[name] = value;
        foreach (var (name, state) in otherStates) states[name] = state.Over(states.GetValueOrDefault(name));
    }

    /// <summary>The names that the start and the transitions lead to, but that no state has.</summary>
    internal IEnumerable<string> MissingStates() => states.Values
        .SelectMany(state => state.to.Keys.Append(state.next))
        .Append(start)
        .OfType<string>()
        .Where(name => name.Length > 0 && !states.ContainsKey(name))
        .Distinct();
}
