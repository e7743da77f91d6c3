/*
 * Plays one scripted battle at normal and at fourfold game speed and measures how loud the mixed
 * sound gets. The board is set up first; then a Tape listens while the path is tapped and the
 * stage runs until it takes input again. On each late update the Tape notes new clips and mixes
 * the playing voices into two peaks, one for everything and one for music, which the test finally
 * compares.
 */
using Xunit.Abstractions;

public class BattleRecordingTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_loud_battle_is_heard_over_its_music_and_never_clips(float speed)
    {
        using var stage = StagePlayer.OnEmptyBoard();
        Sparring.Learn("bow_in", "bow_out", "leech_friend", "eel_spark", "far_stars", "ripple_ring", "star_wheel", "dart_skin");
        HexCoords[] path = [new(2, 0), new(2, 2), new(0, 4), new(-2, 4), new(-2, 2)];
        HexCoords[] crabs = [new(1, 0), new(2, 1), new(1, 3), new(-1, 4), new(-2, 3), new(-2, 1), new(-2, -1), new(0, 2)];
        foreach (var cell in crabs)
            stage.Place("enemy_melee", cell);
        Time.Scale = speed;

        using var tape = new Tape();
        stage.Tap(path);
        Assert.DoesNotContain("battle/leap1", tape.Clips);
        // Tapping the path has not yet made a leap sound; tapping its last cell again sets the
        // jump off.
        stage.Tap(path[^1]);
        stage.WaitForInput();
        stage.Host.Advance(1);

        output.WriteLine($"peak {tape.Peak:0.00}, music {tape.MusicPeak:0.00}: {string.Join(' ', tape.Clips)}");
        Assert.Superset(new HashSet<string> { "battle/leap1", "battle/leap5", "battle/final_hit", "effects/river" }, tape.Clips);
        // The upper bound is relative: with an overall peak of 0.6, music may reach 0.3.
        Assert.InRange(tape.MusicPeak, 0.02, tape.Peak / 2);
        Assert.InRange(tape.Peak, 0.1, 1);
    }

    /// <summary>Mixes the playing voices sample by sample, a frame at a time, as the sound device does.</summary>
    private sealed class Tape : IDisposable
    {
        private const int SampleRate = 44100;

        private readonly Dictionary<Voice, double> startedAt = [];
        private readonly IDisposable recording;
        private double now;

        public Tape() => recording = FrameStreams.EveryLateUpdate().Subscribe(_ => RecordFrame());

        public HashSet<string> Clips { get; } = [];
        public double Peak { get; private set; }
        public double MusicPeak { get; private set; }

        public void Dispose() => recording.Dispose();

        private void RecordFrame()
        {
            // TryAdd both records the start time and filters, so only voices not seen before reach
            // the loop body.
            foreach (var voice in Voice.Playing.Where(voice => startedAt.TryAdd(voice, now)))
                Clips.Add(voice.Clip.Path);

            var music = Voice.Playing.Where(voice => voice.Clip.Path.StartsWith("music/", StringComparison.Ordinal)).ToArray();
            // The clock is a field because Level reads it, and it carries over, so the next frame
            // goes on from where this one ended.
            for (var end = now + HeadlessHost.FrameSeconds; now < end; now += 1.0 / SampleRate)
            {
                // Signed levels are summed before the absolute value is taken, so opposing waves
                // cancel as they would in a real mix.
                Peak = Math.Max(Peak, Math.Abs(Voice.Playing.Sum(Level)));
                MusicPeak = Math.Max(MusicPeak, Math.Abs(music.Sum(Level)));
            }
        }

        private double Level(Voice voice)
        {
            var samples = voice.Clip.Samples;
            // Elapsed time picks the sample at the clip's own rate: 0.5 seconds at 22050 Hz is
            // sample 11025. Past the end a loop wraps round and other clips count as silence.
            var index = (int)((now - startedAt[voice]) * voice.Clip.SampleRate);
            return index < samples.Length || voice.Loop ? voice.Volume * samples[index % samples.Length] / short.MaxValue : 0;
        }
    }
}
