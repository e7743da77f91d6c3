/*
 * Turns an authored state into the form that the state machine runs, all in the constructor.
 * Conditions look up their names in the shared parameters and add unknown ones as triggers, so the
 * bools must be there beforehand. Tracks and sprites are resolved through the rig, and those whose
 * object it cannot find are dropped.
 */
namespace Overleap.Engine;

/// <summary>A state made ready for one animator: defaults filled in, texts parsed and tracks tied to objects.</summary>
internal sealed class BoundState
{
    private const float DefaultBlend = 0.06f;
    /// <summary>
    /// Keeps seconds divided by length finite for a state authored with length 0.
    /// </summary>
    private const float ShortestLength = 0.001f;

    public BoundState(string name, AnimatorState state, Rig rig, Dictionary<string, AnimatorParameter> parameters)
    {
        Name = name;
        Length = Math.Max(state.length ?? 1f, ShortestLength);
        Loops = state.loop ?? false;
        Ease = state.ease ?? Ease.InOutSine;
        Blend = state.blend ?? DefaultBlend;
        Entry = string.IsNullOrEmpty(state.when) ? null : new Condition(state.when, parameters);
        Exits = [.. state.to.Select(exit => (exit.Key, new Condition(exit.Value, parameters)))];
        // Added last with exit time 1: the first exit that holds wins, so the authored ones go
        // before it.
        if (!string.IsNullOrEmpty(state.next)) Exits.Add((state.next, new Condition("1", parameters)));
        // Events are called by index up to the first that is not yet due, which works only in time
        // order.
        Events = [.. state.events.Select(pair => ClipEvent.Parse(pair.Key, pair.Value)).OrderBy(clipEvent => clipEvent.Time)];
        Behaviours = [.. state.behaviours.Select(behaviour => behaviour.Copy())];

        foreach (var (track, curve) in state.tracks)
        {
            if (rig.ChannelFor(TrackKey.Parse(track)) is { } channel) Curves[channel] = curve;
        }

        foreach (var (path, frames) in state.sprites)
        {
            if (frames.Length > 0 && rig.SpriteHolderAt(path) is { } holder) Flipbooks.Add((holder, frames));
        }
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; }
    public Ease Ease { get; }
    public float Blend { get; }

    /// <summary>Leads here from any state.</summary>
    public Condition? Entry { get; }

    public List<(string To, Condition When)> Exits { get; }
    public ClipEvent[] Events { get; }
    public StateBehaviour[] Behaviours { get; }
    public Dictionary<Channel, Curve> Curves { get; } = [];
    public List<(ISpriteHolder Holder, Sprite[] Frames)> Flipbooks { get; } = [];
}
