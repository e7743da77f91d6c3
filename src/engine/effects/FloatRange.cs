using Newtonsoft.Json.Linq;

namespace Overleap.Engine;

/// <summary>A number picked evenly between two bounds. In JSON it is one number or <c>[min, max]</c>.</summary>
public struct FloatRange(float min, float max)
{
    public float min = min;
    public float max = max;

    static FloatRange() => ValueReaders.Register(Read);

    public static implicit operator FloatRange(float value) => new(value, value);

    internal readonly float Pick(Random random) => min + (max - min) * random.NextSingle();

    private static FloatRange Read(JToken json)
    {
        var bounds = json.Read<Vector2>();
        return new FloatRange(bounds.X, bounds.Y);
    }
}
