/*
 * Looks up settings by name and converts them to flags, numbers or points. Each lookup goes
 * through Text, and the numeric ones on through Words and Number. A missing attribute gives null,
 * false or the caller's fallback, while a malformed one throws a ContentException.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Overleap.Content;

/// <summary>Reads the attributes of an element of an art file, falling back on those of other elements.</summary>
internal sealed class ArtAttributes(string file, params XElement[] elements)
{
    private const string DataPrefix = "data-";

    /// <summary>
    /// Elements are searched in the order given, and an attribute that is present but empty still
    /// hides those of later elements.
    /// </summary>
    public string? Text(string name) => elements.Select(element => (string?)element.Attribute(name)).FirstOrDefault(text => text != null);

    public bool Flag(string name) => Text(name) switch
    {
        null or "false" => false,
        "true" => true,
        _ => throw Fault(name, "true or false"),
    };

    /// <summary>
    /// The pattern takes exactly one number: "3" gives 3, while "0", "3 4" and an empty attribute
    /// are faults.
    /// </summary>
    public float Positive(string name, float fallback) => Numbers(name) switch
    {
        null => fallback,
        [> 0 and var number] => number,
        _ => throw Fault(name, "a number above 0"),
    };

    public float[]? Numbers(string name) => Words(name)?.Select(word => Number(name, word)).ToArray();

    /// <summary>A point in the drawing's coordinates, each given as such or as a percentage of the view box.</summary>
    public Vector2? Point(string name, Rect viewBox)
    {
        return Words(name) switch
        {
            null => null,
            [var x, var y] => new Vector2(Coordinate(x, viewBox.X, viewBox.Width), Coordinate(y, viewBox.Y, viewBox.Height)),
            _ => throw Fault(name, "two coordinates"),
        };

        // With a view box starting at 10 and 200 long, "25%" gives 10 + 200 * 25 / 100 = 60, while
        // "25" stays 25.
        float Coordinate(string word, float start, float length) =>
            word.EndsWith('%') ? start + length * Number(name, word[..^1]) / 100 : Number(name, word);
    }

    /// <summary>Rejects misspelt settings, which would otherwise be ignored in silence.</summary>
    public void AllowOnly(params string[] names)
    {
        var present = elements.SelectMany(element => element.Attributes()).Select(attribute => attribute.Name.LocalName);
        // Only names starting with data- are checked, so other attributes pass; the allowed names
        // must include that prefix.
        if (present.FirstOrDefault(name => name.StartsWith(DataPrefix, StringComparison.Ordinal) && !names.Contains(name)) is { } unknown)
            throw ArtFault.In(file, $"{unknown} is unknown on <{elements[0].Name.LocalName}>; known are {string.Join(", ", names)}.");
    }

    public ContentException Fault(string name, string expected) => ArtFault.In(file, $"{name}=\"{Text(name)}\" should be {expected}.");

    private string[]? Words(string name) => Text(name)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// TryParse also accepts "NaN" and turns "1e99" into infinity, hence the finite check.
    /// </summary>
    private float Number(string name, string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Fault(name, "numbers");
}
