namespace Overleap.Engine;

/// <summary>A call of a named method at a share of a state's length.</summary>
internal readonly record struct ClipEvent(float Time, string Method, string? Argument)
{
    public static ClipEvent Parse(string time, string call)
    {
        string[] words = call.Split(' ', 2);
        float share = Curve.ParseTime(time) ?? throw new FormatException($"\"{time}\" is not a time from 0 to 1");
        return new ClipEvent(share, words[0], words.ElementAtOrDefault(1));
    }
}
