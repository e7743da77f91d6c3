using Newtonsoft.Json.Linq;

namespace Overleap.Engine;

/// <summary>A state and its clip as authored. What is left out comes from the state of the same name in the controller beneath.</summary>
[Serializable]
public sealed class AnimatorState
{
    /// <summary>Seconds of one pass, 1 by default. The times of keys and events are shares of it.</summary>
    public float? length;

    public bool? loop;

    /// <summary>The ease of keys that name none; in-out sine by default.</summary>
    public Ease? ease;

    /// <summary>Seconds over which a transition blends the previous pose into this state.</summary>
    public float? blend;

    /// <summary>The condition on which any state leads here: parameter names, each negated by a leading "!".</summary>
    public string? when;

    /// <summary>The state that follows after one pass.</summary>
    public string? next;

    /// <summary>Further ways out, from state name to condition; a number in a condition is an exit time.</summary>
    public Dictionary<string, string> to = [];

    /// <summary>Curves by "path:property".</summary>
    public Dictionary<string, Curve> tracks = [];

    /// <summary>Evenly spaced sprite frames by path.</summary>
    public Dictionary<string, Sprite[]> sprites = [];

    /// <summary>From time to "Method" or "Method argument", called on the animator's object.</summary>
    public Dictionary<string, string> events = [];

    public List<StateBehaviour> behaviours = [];

    static AnimatorState() => ValueReaders.Register(Read, readsObjects: true);

    /// <summary>A new state with this one's settings laid over those of another.</summary>
    internal AnimatorState Over(AnimatorState? under) => under is null ? this : new()
    {
        length = length ?? under.length,
        loop = loop ?? under.loop,
        ease = ease ?? under.ease,
        blend = blend ?? under.blend,
        when = when ?? under.when,
        next = next ?? under.next,
        to = Merge(under.to, to),
        tracks = Merge(under.tracks, tracks),
        sprites = Merge(under.sprites, sprites),
        events = Merge(under.events, events),
        behaviours = [.. under.behaviours, .. behaviours],
    };

    /// <summary>Parses the tracks and events once at load, so that a misspelt one is reported with its file.</summary>
    private static AnimatorState Read(JToken json, ValueReader reader)
    {
        var state = new AnimatorState();
        reader.Fill(state, json.ExpectObject());
        try
        {
            foreach (string track in state.tracks.Keys) TrackKey.Parse(track);
            foreach (var (time, call) in state.events) ClipEvent.Parse(time, call);
            return state;
        }
        catch (FormatException exception)
        {
            throw json.Error(exception.Message);
        }
    }

    private static Dictionary<string, T> Merge<T>(Dictionary<string, T> under, Dictionary<string, T> over)
    {
        var merged = new Dictionary<string, T>(under);
        foreach (var (key, value) in over) merged[key] = value;
        return merged;
    }
}
