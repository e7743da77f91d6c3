using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>Reads a range from one number, or from text such as "2-5". The dash separates, so a negative bound must be a number.</summary>
public abstract class RangeConverter<T>(params JTokenType[] numberTokens) : ReadOnlyJsonConverter where T : INumber<T>
{
    public override bool CanConvert(Type objectType) => objectType == typeof(Range<T>);

    protected override object Read(JToken token, Type objectType, JsonSerializer serializer)
    {
        T[] bounds = numberTokens.Contains(token.Type) ? [token.Value<T>()!] : ParseBounds(TextOf(token));
        return new Range<T>(bounds[0], bounds[^1]);
    }

    private static T[] ParseBounds(string? text) =>
        text.IsNullOrEmpty() ? [T.Zero] : [.. text.Split('-').Take(2).Select(piece => T.Parse(piece, CultureInfo.InvariantCulture))];
}

public class RangeIntConverter() : RangeConverter<int>(JTokenType.Integer);

public class RangeDoubleConverter() : RangeConverter<double>(JTokenType.Integer, JTokenType.Float);
