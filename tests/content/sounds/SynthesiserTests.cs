/*
 * Renders short recipes to samples and measures pitch, level, length and the seam of a loop, with
 * Strength as the frequency probe; the last test checks how Note.Parse refuses bad text.
 */
namespace Overleap.Content.Tests;

public class SynthesiserTests
{
    [Theory]
    [InlineData(Instrument.Pluck, 0, 440)]
    [InlineData(Instrument.Flute, 0, 440)]
    [InlineData(Instrument.Bell, 12, 880)]
    public void A_note_sounds_at_its_pitch_and_level_and_starts_and_ends_in_silence(Instrument instrument, int semitones, int hertz)
    {
        var samples = Synthesiser.Render(new SoundRecipe { Peak = -6, Tracks = [new Track { Instrument = instrument, Notes = "A4" }] }, semitones);

        // Tries 200 to 1190 Hz in steps of 10 and takes the strongest. Twelve semitones double 440
        // to 880.
        Assert.Equal(hertz, Enumerable.Range(20, 100).Select(tens => tens * 10).MaxBy(candidate => Strength(samples, candidate)));
        // A peak of -6 dB is 10^(-6/20), or about 0.501.
        Assert.Equal(0.501f, samples.Max(MathF.Abs), 0.001);
        Assert.Equal((0, 0), (samples[0], samples[^1]));
    }

    [Fact]
    public void A_loop_is_as_long_as_its_longest_track_and_joins_without_a_click()
    {
        var recipe = new SoundRecipe { Tempo = 120, Loop = true, Tracks = [new Track { Notes = "-:3.9 D3:.1" }, new Track { Notes = "- A2" }] };

        var samples = Synthesiser.Render(recipe);

        // At tempo 120 a beat lasts half a second, and the first track has 3.9 + 0.1 = 4 beats, so
        // two seconds.
        Assert.Equal(2 * Synthesiser.SampleRate, samples.Length);
        Assert.True(samples[..200].Max(MathF.Abs) > 0.1, "The last note rings on into the start.");
        // The step across the seam may be at most 1.2 times the largest step between neighbours
        // near the start.
        Assert.True(MathF.Abs(samples[0] - samples[^1]) <= samples[..200].Zip(samples[1..], (a, b) => MathF.Abs(a - b)).Max() * 1.2);
    }

    [Fact]
    public void A_misspelt_note_is_refused_by_name() =>
        Assert.Contains("H4", Assert.Throws<FormatException>(() => Note.Parse("A4 H4", 1, 0)).Message);

    /// <summary>
    /// Turns each sample by the angle of the probed frequency and adds them up: parts at that
    /// frequency add together, others largely cancel.
    /// </summary>
    private static double Strength(float[] samples, int hertz) => samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Synthesiser.SampleRate))
        .Aggregate(Complex.Add).Magnitude;
}
