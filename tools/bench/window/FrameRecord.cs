/*
 * Turns a comma-separated frame report into records, skipping its first line and matching fields
 * to the record's parameters by position alone, so the two orders must stay in step.
 */
using System.Globalization;

namespace Overleap.Bench;

/// <summary>One line of the window's frame report.</summary>
internal sealed record FrameRecord(long Ticks, double IntervalMs, double WorkMs, int DrawCalls, long AllocatedBytes, string Scene,
    int ScenesLoaded, int SceneGeneration)
{
    public static List<FrameRecord> Read(string path) => [.. File.ReadLines(path).Skip(1).Select(Parse)];

    private static FrameRecord Parse(string line)
    {
        // A plain split knows no quoting, so a comma inside the scene name would shift the two
        // counts after it.
        var fields = line.Split(',');
        return new FrameRecord(Long(fields[0]), Double(fields[1]), Double(fields[2]), (int)Long(fields[3]), Long(fields[4]), fields[5],
            (int)Long(fields[6]), (int)Long(fields[7]));
    }

    private static long Long(string text) => long.Parse(text, CultureInfo.InvariantCulture);

    private static double Double(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
