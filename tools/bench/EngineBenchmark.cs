/*
 * Times whole frames of two scenes, one of moving sprites and one of a still canvas, and reports
 * draw calls, frame times and allocated bytes. Measure gives each scene a fresh host, fills it,
 * runs unmeasured frames to warm up, then measures a fixed number of frames. A frame is one step
 * of the host followed by one draw pass.
 */
using System.Diagnostics;

namespace Overleap.Bench;

internal sealed class EngineBenchmark : Benchmark
{
    private const int SpriteCount = 2000;
    private const int SortingOrders = 8;
    private const int MeasuredFrames = 1000;

    /// <summary>Long enough for the runtime to have compiled the hot code for speed.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public override string Name => "engine";

    public override string Summary => "the update and draw list of a frame with 2,000 tweening sprites, and of a still canvas of 300 elements";

    public override void Run(string[] arguments)
    {
        var sprites = Measure(_ => Populate());
        Report("engine_sprites", sprites.Quads);
        Report("engine_draw_calls", sprites.DrawCalls);
        Report("engine_frame_ms", Percentile(sprites.Milliseconds, 50));
        // Of 1,000 sorted frames this takes the 990th, so the ten slowest do not count.
        Report("engine_frame_p99_ms", Percentile(sprites.Milliseconds, 99));
        Report("engine_frame_bytes", sprites.BytesPerFrame);

        var canvas = Measure(CanvasScreen.Populate);
        Report("canvas_draw_calls", canvas.DrawCalls);
        Report("canvas_frame_ms", Percentile(canvas.Milliseconds, 50));
        Report("canvas_idle_bytes", canvas.BytesPerFrame);
    }

    private static (int Quads, int DrawCalls, double[] Milliseconds, double BytesPerFrame) Measure(Action<HeadlessHost> populate)
    {
        using var host = new HeadlessHost();
        populate(host);
        var pass = new DrawPass();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            RunFrame(host, pass);

        var milliseconds = new double[MeasuredFrames];
        // Read after the array of results is allocated, so that only the frames' own allocations
        // on this thread count.
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < milliseconds.Length; i++)
            milliseconds[i] = RunFrame(host, pass).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        // A quad is two triangles of 6 vertices in all, so 12,000 vertices make 2,000 quads.
        // Batches are those of the last frame.
        var quads = pass.List.Batches.ToArray().Sum(batch => batch.Vertices.Count) / 6;
        return (quads, pass.List.Batches.Length, milliseconds, (double)bytes / MeasuredFrames);
    }

    private static TimeSpan RunFrame(HeadlessHost host, DrawPass pass)
    {
        // Timestamps are plain numbers; a Stopwatch object per frame would add to the bytes being
        // measured.
        var start = Stopwatch.GetTimestamp();
        host.Step();
        pass.Run();
        return Stopwatch.GetElapsedTime(start);
    }

    private static void Populate()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // One sprite serves all renderers, so they share a texture and differ in sorting order,
        // position and tween.
        var sprite = new Sprite(new Texture(32, 32));
        for (var i = 0; i < SpriteCount; i++)
        {
            var renderer = new SceneObject("Sprite").AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingOrder = EngineRandom.Range(0, SortingOrders);
            renderer.Transform.Position = RandomPoint();
            renderer.Transform.TweenPosition(RandomPoint(), EngineRandom.Range(0.5f, 2f)).WithLoops(-1, LoopType.Yoyo);
        }

        // Uses the camera created above, so that tweens start and end at points of its viewport.
        Vector3 RandomPoint() => camera.ViewportToWorldPoint(new Vector3(EngineRandom.Value, EngineRandom.Value, 0));
    }
}
