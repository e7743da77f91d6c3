/*
 * Compares the published game with an empty window on the same virtual screen. The empty window's
 * peak memory is taken first, then the game plays one battle while a Timeline notes UTC ticks, and
 * the frame report is read only once the game's window has closed. Those ticks are the link
 * between the two: ReportFrames uses them to sort the frames into battle, long chains and idle
 * time. Stage switches are instead found from the scene data in the frames.
 */
using Overleap.Window.Tests;
using SkiaSharp;

namespace Overleap.Bench;

/// <summary>
/// Plays the busiest stage in the published game's window, under a virtual screen with software rendering, and reads the frame
/// report that the window writes: the cost of frames during long chains, late frames, draw calls, idle allocation, a stage switch and
/// peak memory against an empty window of the same library.
/// </summary>
internal sealed class FramesBenchmark : WindowBenchmark
{
    private const int LateFrameMs = 20;
    private const int Seed = 1;

    private static readonly TimeSpan Battle = TimeSpan.FromSeconds(90);
    /// <summary>
    /// Serves both windows: the quiet wait after the battle, and the time the empty window runs
    /// before its memory is read.
    /// </summary>
    private static readonly TimeSpan Idle = TimeSpan.FromSeconds(3);

    public override string Name => "frames";

    public override string Summary => "frames of the busiest stage in the published game's window, and its memory against an empty window";

    protected override void Measure(VirtualScreen screen, PublishedGame published)
    {
        var layout = StageLayout.OfBusiestStage();
        var data = Path.Combine(published.Folder, "data");

        var emptyMemory = MeasureEmptyWindow(screen, published.EmptyWindow);
        var report = Path.Combine(published.Folder, "frames.csv");
        var (timeline, gameMemory) = PlayBusiestStage(screen, published.Game, data, report, layout);
        var frames = FrameRecord.Read(report);

        Console.WriteLine($"stage: {layout.StageId}");
        Report("longest_chain", timeline.LongestChain);
        Report("long_chains", timeline.LongChains.Count);
        Report("memory_mib", gameMemory / 1048576.0);
        Report("empty_window_memory_mib", emptyMemory / 1048576.0);
        Report("memory_ratio", gameMemory / (double)emptyMemory);
        ReportFrames(frames, timeline);
    }

    private static void ReportFrames(List<FrameRecord> frames, Timeline timeline)
    {
        // The battle span runs on to IdleEnd, so the quiet wait counts in it too; frames of the
        // title and of the restart fall outside.
        var battle = frames.Where(frame => frame.Ticks >= timeline.BattleStart && frame.Ticks < timeline.IdleEnd).ToList();
        var chains = battle.Where(frame => timeline.LongChains.Exists(chain => frame.Ticks >= chain.Start && frame.Ticks < chain.End)).ToList();
        // When play did not end waiting for a move, nothing was idle, so the list stays empty and
        // the allocation is reported as NaN.
        var idle = timeline.EndsWaiting ? frames.Where(frame => frame.Ticks >= timeline.IdleStart && frame.Ticks < timeline.IdleEnd).ToList() : [];
        Report("battle_frames", battle.Count);
        Report("chain_frames", chains.Count);
        if (chains.Count > 0)
            Report("busy_frame_p99_ms", Percentile([.. chains.Select(frame => frame.WorkMs)], 99));
        // Three late frames of 600 give 0.5; with no battle frames the divisor of 1 gives 0
        // instead of NaN.
        Report("late_frames_percent", 100.0 * battle.Count(frame => frame.IntervalMs > LateFrameMs) / Math.Max(1, battle.Count));
        Report("draw_calls", frames.Where(frame => frame.Scene == StageManager.StageSceneName).Max(frame => frame.DrawCalls));
        Report("idle_frame_bytes", idle.Count == 0 ? double.NaN : idle.Max(frame => frame.AllocatedBytes));
        var switches = StageSwitches(frames);
        Report("stage_switches", switches.Count);
        Report("stage_switch_ms", switches.Count == 0 ? double.NaN : switches.Max());
    }

    /// <summary>The stage-to-stage switches: from the start of the frame that asked for one to the end of the next stage's first frame.</summary>
    private static List<double> StageSwitches(List<FrameRecord> frames)
    {
        List<double> switches = [];
        for (var i = 1; i < frames.Count; i++)
        {
            var request = frames[i - 1];
            // A rise in ScenesLoaded between neighbouring frames marks the earlier one as the
            // request, and only requests made from a stage count.
            if (frames[i].ScenesLoaded <= request.ScenesLoaded || request.Scene != StageManager.StageSceneName)
                continue;

            // The search starts at frame i because the new stage may show at once; the generation
            // check passes over frames of the old one. If the report ends first, the switch is
            // dropped.
            var stage = frames.Skip(i).FirstOrDefault(frame => frame.Scene == StageManager.StageSceneName && frame.SceneGeneration != request.SceneGeneration);
            // Ticks are 100 ns, so 500,000 of them are 50 ms, and a first frame with 12 ms of work
            // makes 62 ms.
            if (stage != null)
                switches.Add((stage.Ticks - request.Ticks) / (double)TimeSpan.TicksPerMillisecond + stage.WorkMs);
        }

        return switches;
    }

    private static (Timeline, long) PlayBusiestStage(VirtualScreen screen, string game, string data, string report, StageLayout layout)
    {
        // Must be set before the game starts, and is removed in the finally block even when play
        // throws.
        Environment.SetEnvironmentVariable("OVERLEAP_FRAME_REPORT", report);
        try
        {
            using var window = StartInStage(screen, game, data, layout, Seed);
            var player = new ScreenPlayer(window, layout, Seed);
            player.EnterFromTitle(Play);
            var timeline = new Timeline { BattleStart = DateTime.UtcNow.Ticks };
            timeline.EndsWaiting = player.Play(Battle);
            // Skips the first second after play, which leaves about two of the three seconds slept
            // as idle time.
            timeline.IdleStart = DateTime.UtcNow.Ticks + TimeSpan.TicksPerSecond;
            Thread.Sleep(Idle);
            timeline.IdleEnd = DateTime.UtcNow.Ticks;
            // Comes after IdleEnd so that the restart's frames spoil neither the battle nor the
            // idle figures.
            player.Restart();
            timeline.LongChains = player.LongChains;
            timeline.LongestChain = player.LongestChain;
            var memory = window.PeakMemory;
            window.Close();
            return (timeline, memory);
        }
        finally
        {
            Environment.SetEnvironmentVariable("OVERLEAP_FRAME_REPORT", null);
        }
    }

    private static long MeasureEmptyWindow(VirtualScreen screen, string empty)
    {
        using var window = WatchedWindow.ShowEmpty(screen, empty, Width, Height, out _);
        Thread.Sleep(Idle);
        var memory = window.PeakMemory;
        window.Close();
        return memory;
    }

    /// <summary>When the benchmark did what, in UTC ticks, to pick the frame report's lines.</summary>
    private sealed class Timeline
    {
        public long BattleStart;
        public long IdleStart;
        public long IdleEnd;
        public bool EndsWaiting;
        public List<(long Start, long End)> LongChains = [];
        public int LongestChain;
    }
}
