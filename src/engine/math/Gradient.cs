using Newtonsoft.Json.Linq;

namespace Overleap.Engine;

/// <summary>A colour that changes between 0 and 1. It never changes once made, so it can be shared.</summary>
public sealed class Gradient
{
    private readonly (float At, Color Color)[] stops;

    // In JSON one colour, a list of evenly spaced colours, or a list of [position, colour] pairs.
    static Gradient() => ValueReaders.Register(token => token is not JArray list
        ? new Gradient(token.Read<Color>())
        : new Gradient(list.Select((stop, i) => stop is JArray { Count: 2 } pair
            ? (pair[0].Read<float>(), pair[1].Read<Color>())
            : (Spread(i, list.Count), stop.Read<Color>()))));

    /// <summary>Spaces colours evenly. With none it is white.</summary>
    public Gradient(params Color[] colors) : this(colors.Select((color, i) => (Spread(i, colors.Length), color)))
    {
    }

    public Gradient(IEnumerable<(float At, Color Color)> stops) =>
        this.stops = [.. stops.OrderBy(stop => stop.At).DefaultIfEmpty((0, Color.White))];

    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (at <= stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, MathEx.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }

        return stops[^1].Color;
    }

    private static float Spread(int index, int count) => index / Math.Max(1f, count - 1);
}
