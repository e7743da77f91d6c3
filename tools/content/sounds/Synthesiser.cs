/*
 * Render parses the tracks, adds each note from Instruments into one mix, adds echo, settles the
 * length and scales the result to the recipe's peak. The order matters: the echo needs the spare
 * seconds after the last beat, FoldTail or TrimTail then deals with them, and the gain comes last
 * because folding can change the loudest sample.
 */
namespace Overleap.Content;

/// <summary>Plays a recipe into samples.</summary>
public static class Synthesiser
{
    public const int SampleRate = 24000;

    private const double TailSeconds = 6;
    private const int FadeInSamples = SampleRate / 500;
    private const int FadeOutSamples = SampleRate / 100;
    private const float Inaudible = 0.002f;

    /// <summary>Echo delays in samples, with no common factor so that they blur into a room.</summary>
    private static readonly int[] echoDelays = [887, 1039, 1229, 1433, 1657, 1913];

    public static float[] Render(SoundRecipe recipe, int semitones = 0)
    {
        var beatSeconds = 60.0 / recipe.Tempo;
        var lines = recipe.Tracks.ConvertAll(track => Note.Parse(string.Join(' ', [track.Notes, .. track.Phrases]), track.Step, semitones));
        if (lines.Count == 0 || lines.Exists(line => line.Beats <= 0))
            throw new FormatException("a sound needs tracks, and each track notes");

        var beats = recipe.Tracks.Zip(lines).Max(pair => pair.First.At + pair.Second.Beats);
        var mix = new float[(int)((beats * beatSeconds + TailSeconds) * SampleRate)];
        var random = new Random(1);
        foreach (var (track, (notes, lineBeats)) in recipe.Tracks.Zip(lines))
        {
            // A shorter track is repeated in whole passes to fill the loop: 4 beats in a loop of
            // 16 give 4 passes.
            var repeats = recipe.Loop ? (int)Math.Round((beats - track.At) / lineBeats) : 1;
            for (var pass = 0; pass < repeats; pass++)
            {
                foreach (var note in notes)
                {
                    var start = (track.At + pass * lineBeats + note.Beat) * beatSeconds;
                    MixIn(mix, Instruments.Play(track, note, note.Beats * beatSeconds, random), start, (float)note.Force * track.Volume);
                }
            }
        }

        AddRoom(mix, recipe.Room);
        var samples = recipe.Loop ? FoldTail(mix, (int)(beats * beatSeconds * SampleRate)) : TrimTail(mix);
        // Inaudible as the least divisor keeps a silent mix from dividing by zero. A peak of -11
        // gives a target of 10^-0.55, about 0.28.
        var gain = MathF.Pow(10, recipe.Peak / 20) / Math.Max(samples.Max(MathF.Abs), Inaudible);
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private static void MixIn(float[] mix, float[] note, double startSeconds, float volume)
    {
        FadeEnds(note);
        var start = (int)(startSeconds * SampleRate);
        for (var i = 0; i < note.Length && start + i < mix.Length; i++)
            mix[start + i] += note[i] * volume;
    }

    /// <summary>A sound that starts or stops away from silence clicks.</summary>
    private static void FadeEnds(float[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Math.Min(1, Math.Min((float)i / FadeInSamples, (float)(samples.Length - 1 - i) / FadeOutSamples));
    }

    private static void AddRoom(float[] mix, float amount)
    {
        // Each delay line is fed from this copy, so the echoes of one do not feed the next.
        var dry = (float[])mix.Clone();
        // For amounts from 0 to 1 this runs from 0.5 to 0.95; staying below 1 is what makes the
        // echoes die away.
        var feedback = 0.5f + 0.45f * MathF.Sqrt(amount);
        foreach (var delay in echoDelays)
        {
            var line = new float[delay];
            var muffled = 0f;
            for (var i = 0; i < mix.Length; i++)
            {
                // The slot still holds what was stored a full delay ago, so it must be read before
                // it is overwritten below.
                var echo = line[i % delay];
                muffled += (echo - muffled) * 0.55f;

                // Numbers near zero are slow to work with, and nobody hears them.
                muffled = MathF.Abs(muffled) < 1e-9f ? 0 : muffled;
                line[i % delay] = dry[i] + muffled * feedback;
                mix[i] += echo * amount * 2 / echoDelays.Length;
            }
        }
    }

    /// <summary>
    /// The remainder lets a tail longer than the loop wrap repeatedly: a loop of 1 s takes its 6 s
    /// tail in six laps.
    /// </summary>
    private static float[] FoldTail(float[] mix, int length)
    {
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        return mix[..length];
    }

    private static float[] TrimTail(float[] mix)
    {
        // The floor is relative to the peak, so a quiet mix keeps its echoes too. The cut can
        // leave a small step at the end, which the second fade smooths.
        var floor = mix.Max(MathF.Abs) * Inaudible;
        var samples = mix[..(Array.FindLastIndex(mix, sample => MathF.Abs(sample) >= floor) + 1)];
        FadeEnds(samples);
        return samples;
    }
}
