/*
 * Plays the Tone scene with a recording driver or with none, then checks the WAV file or the
 * printed lines. The game must be closed before its recording is read.
 */
using System.Runtime.InteropServices;

namespace Overleap.Window.Tests;

public sealed class SoundTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    [Fact]
    public void A_recording_holds_the_tone_at_its_pitch()
    {
        using var game = RunningGame.Showcase(screen, "Tone", RunningGame.Speakers.Recorded);
        game.WaitForLine("tone over");
        Assert.Equal(0, game.Close());

        var (sampleRate, samples) = ReadLeftChannel(File.ReadAllBytes(game.RecordingPath));
        // Cuts the silence before and after the tone, which would lower the measured frequency.
        var tone = samples[Array.FindIndex(samples, IsLoud)..Array.FindLastIndex(samples, IsLoud)];
        // A step from negative to non-negative happens once per cycle, so cycles / (samples /
        // rate) is the frequency, here about 660 Hz.
        var cycles = tone.Zip(tone.Skip(1)).Count(pair => pair is ( < 0, >= 0));

        // 440 Hz at a pitch of 1.5.
        Assert.InRange((double)cycles * sampleRate / tone.Length, 655, 665);
        Assert.InRange((double)tone.Max() / short.MaxValue, 0.2, 0.55);

        static bool IsLoud(short sample) => sample > short.MaxValue / 10;
    }

    [Fact]
    public void Without_a_sound_device_the_game_goes_on_in_silence()
    {
        using var game = RunningGame.Showcase(screen, "Tone", RunningGame.Speakers.Missing);
        game.WaitForLine("tone over");

        Assert.Equal(0, game.Close());
        Assert.Equal(1, game.CountLines("no sound device"));
    }

    private static (int SampleRate, short[] Samples) ReadLeftChannel(ReadOnlySpan<byte> wave)
    {
        // The rate follows the chunk's id (4 bytes), size (4), format (2) and channel count (2).
        var sampleRate = BitConverter.ToInt32(wave[(wave.IndexOf("fmt "u8) + 12)..]);
        var stereo = MemoryMarshal.Cast<byte, short>(wave[(wave.IndexOf("data"u8) + 8)..]).ToArray();
        // Left and right samples alternate, left first.
        return (sampleRate, [.. stereo.Where((_, index) => index % 2 == 0)]);
    }
}
