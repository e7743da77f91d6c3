using System.Diagnostics;
using System.Globalization;

namespace Overleap.Desktop;

/// <summary>
/// Records what each frame cost, for the frame benchmark, when the environment names a file to write it to. It keeps the figures in
/// arrays made at start, so that recording allocates nothing, and writes them when the window closes.
/// </summary>
internal sealed class FrameReport
{
    /// <summary>The environment variable that names the report's file.</summary>
    public const string FileVariable = "OVERLEAP_FRAME_REPORT";

    /// <summary>About an hour at 60 frames a second; later frames are not recorded.</summary>
    private const int Capacity = 216_000;

    private readonly string path;
    private readonly long[] startedAt = new long[Capacity];
    private readonly float[] intervalMs = new float[Capacity];
    private readonly float[] workMs = new float[Capacity];
    private readonly int[] drawCalls = new int[Capacity];
    private readonly long[] allocated = new long[Capacity];
    private readonly string[] scene = new string[Capacity];
    private readonly int[] sceneCount = new int[Capacity];
    private readonly int[] sceneGeneration = new int[Capacity];
    private readonly Stopwatch work = new();
    private Scene? lastScene;
    private int generation;
    private int count;
    private long allocatedBefore;

    private FrameReport(string path) => this.path = path;

    /// <summary>A report when the environment asks for one, else none.</summary>
    public static FrameReport? FromEnvironment() =>
        Environment.GetEnvironmentVariable(FileVariable) is { Length: > 0 } path ? new FrameReport(path) : null;

    /// <summary>Marks the start of the frame's work: the engine's step and the draw pass.</summary>
    public void BeginWork()
    {
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        work.Restart();
    }

    /// <summary>Ends the frame's work and records the frame.</summary>
    public void EndWork(float intervalSeconds, int calls)
    {
        work.Stop();
        var allocatedNow = GC.GetAllocatedBytesForCurrentThread();
        if (count == Capacity)
            return;

        if (!ReferenceEquals(Scenes.Active, lastScene))
            (lastScene, generation) = (Scenes.Active, generation + 1);

        startedAt[count] = DateTime.UtcNow.Ticks;
        intervalMs[count] = intervalSeconds * 1000;
        workMs[count] = (float)work.Elapsed.TotalMilliseconds;
        drawCalls[count] = calls;
        allocated[count] = allocatedNow - allocatedBefore;
        scene[count] = Scenes.Active.Name;
        sceneCount[count] = Scenes.Loaded.Count;
        sceneGeneration[count] = generation;
        count++;
    }

    /// <summary>Writes one line a frame: its start in UTC ticks, its interval and work in milliseconds, draw calls, bytes allocated,
    /// the active scene, how many scenes were loaded, and a number that changes whenever another scene becomes the active one.</summary>
    public void Write()
    {
        using var writer = new StreamWriter(path);
        writer.WriteLine("ticks,interval_ms,work_ms,draw_calls,allocated_bytes,scene,scenes_loaded,scene_generation");
        for (var i = 0; i < count; i++)
        {
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{startedAt[i]},{intervalMs[i]:0.###},{workMs[i]:0.###},{drawCalls[i]},{allocated[i]},{scene[i]},{sceneCount[i]},{sceneGeneration[i]}"));
        }
    }
}
