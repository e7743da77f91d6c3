namespace Overleap.Engine;

internal enum TrackProperty { Position, X, Y, Rotation, Scale, ScaleX, ScaleY, Color, Alpha, Active }

/// <summary>What a track animates: "path:property". No path is the animator's object; a closing "*" adds its descendants.</summary>
internal readonly record struct TrackKey(string Path, TrackProperty Property, bool IncludeChildren)
{
    public static TrackKey Parse(string text)
    {
        int colon = text.LastIndexOf(':');
        string path = text[..Math.Max(colon, 0)];
        return Enum.TryParse(text[(colon + 1)..], ignoreCase: true, out TrackProperty property)
            ? new TrackKey(path.TrimEnd('*'), property, path.EndsWith('*'))
            : throw new FormatException($"the track \"{text}\" names no property that can be animated");
    }
}
