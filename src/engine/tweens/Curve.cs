using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Overleap.Engine;

/// <summary>
/// Keyed values over a time from 0 to 1. In JSON it is one value, an array of evenly spaced values, or an object from time to value,
/// where a time may be followed by the ease that leads to it: <c>{ "0": 1, "0.3 outBack": [1.2, 0.8], "1": 1 }</c>.
/// </summary>
public sealed class Curve
{
    private readonly Key[] keys;

    static Curve() => ValueReaders.Register(Read, readsObjects: true);

    public Curve(params (float Time, float Value)[] keys) : this(keys.Select(key => new Key(key.Time, new Vector4(key.Value)))) { }

    private Curve(IEnumerable<Key> keys) => this.keys = [.. keys.OrderBy(key => key.Time)];

    public float Evaluate(float time) => Sample(time).X;

    /// <summary>The value at a time; keys that name no ease use the one given. Outside its keys the curve is level.</summary>
    public Vector4 Sample(float time, Ease ease = Ease.Linear)
    {
        if (keys.Length == 0) return Vector4.One;
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0 || next == keys.Length) return keys[Math.Max(next - 1, 0)].Value;

        Key from = keys[next - 1], to = keys[next];
        return from.Value + (to.Value - from.Value) * (to.Ease ?? ease).Evaluate((time - from.Time) / (to.Time - from.Time));
    }

    /// <summary>None unless the text is a number from 0 to 1.</summary>
    internal static float? ParseTime(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float time) && time is >= 0f and <= 1f ? time : null;

    private static Curve Read(JToken json) => new(json switch
    {
        JObject timed => timed.Properties().Select(ReadKey),
        JArray even => even.Select((value, i) => new Key(i / Math.Max(even.Count - 1f, 1f), value.Read<MotionValue>().Vector)),
        _ => [new Key(0f, json.Read<MotionValue>().Vector)],
    });

    private static Key ReadKey(JProperty json)
    {
        string[] words = json.Name.Split(' ', 2);
        float time = ParseTime(words[0]) ?? throw json.Value.Error($"\"{words[0]}\" is not a time from 0 to 1");
        var key = new Key(time, json.Value.Read<MotionValue>().Vector);
        if (words.Length == 1) return key;
        return Enum.TryParse(words[1], ignoreCase: true, out Ease ease)
            ? key with { Ease = ease }
            : throw json.Value.Error($"\"{words[1]}\" is not an ease");
    }

    private readonly record struct Key(float Time, Vector4 Value, Ease? Ease = null);
}
