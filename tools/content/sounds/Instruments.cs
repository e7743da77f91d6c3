/*
 * Makes the samples of a single note for Synthesiser to mix. Play picks the method by the track's
 * instrument: Struck adds up fading sine waves from an overtone table, Noise filters random
 * numbers, Flute lays a tone over Noise, and Croak chops a tone into pulses. All four ask Pitch
 * for the frequency at each sample, which is how slides work. Noise draws from the caller's
 * Random, so the order in which notes are played affects the result.
 */
namespace Overleap.Content;

/// <summary>How each instrument sounds one note.</summary>
internal static class Instruments
{
    private const int Rate = Synthesiser.SampleRate;

    /// <summary>Overtones as (frequency ratio, level, how much faster than the note it dies).</summary>
    private static readonly (double, double, double)[] wood = [(1, 1, 1), (2.57, 0.4, 1.8), (4.2, 0.15, 3)];
    private static readonly (double, double, double)[] skin = [(1, 1, 1), (1.59, 0.35, 2), (2.3, 0.2, 3), (3.6, 0.1, 5)];
    private static readonly (double, double, double)[] round = [(1, 1, 1), (2, 0.18, 1.3), (3, 0.08, 1.8)];
    private static readonly (double, double, double)[] bell = [(1, 1, 1), (2, 0.25, 1.5), (2.76, 0.3, 2), (5.4, 0.12, 3.5)];
    private static readonly (double, double, double)[] gong =
        [(1, 1, 1), (1.007, 0.6, 1), (1.51, 0.5, 1.1), (2.02, 0.6, 1.3), (2.74, 0.45, 1.6), (3.43, 0.3, 2), (4.17, 0.25, 2.6), (5.9, 0.15, 4)];

    /// <summary>The overtones of a string plucked near its bridge.</summary>
    private static readonly (double, double, double)[] strings =
        [.. Enumerable.Range(1, 10).Select(n => (n * (1 + 0.0002 * n * n), Math.Sin(n * Math.PI * 0.17) / (n * 0.9), 0.6 + 0.4 * n))];

    /// <param name="held">The seconds until the track's next note.</param>
    public static float[] Play(Track track, Note note, double held, Random random)
    {
        // Struck notes other than Tone ring for a time of their own and may sound on over the
        // notes that follow. Breath and Croak last as long as the note is held, and Track.Ring has
        // no effect on them or on Flute.
        return track.Instrument switch
        {
            Instrument.Pluck => Struck(note, strings, Ring(1.8)),
            Instrument.Wood => Struck(note, wood, Ring(0.13)),
            Instrument.Bell => Struck(note, bell, Ring(1.2)),
            Instrument.Gong => Struck(note, gong, Ring(3)),
            Instrument.Drum => Struck(note with { FromHertz = note.FromHertz * 1.9 }, skin, Ring(0.45), slideSeconds: 0.05),
            Instrument.Tone => Struck(note, round, Ring(held * 1.8), slideSeconds: held),
            Instrument.Noise => Noise(note, Ring(held), random, progress => Math.Exp(-5 * progress)),
            Instrument.Breath => Noise(note, held, random, progress => Math.Pow(Math.Sin(Math.PI * Math.Pow(progress, 0.7)), 2)),
            Instrument.Flute => Flute(note, held, random),
            _ => Croak(note, held),
        };

        double Ring(double own) => track.Ring > 0 ? track.Ring : own;
    }

    private static float[] Struck(Note note, (double Ratio, double Level, double Damping)[] overtones, double seconds, double slideSeconds = 0.15)
    {
        var samples = new float[(int)(seconds * Rate)];
        // Overtones that would reach 10800 Hz at either end of a slide are left out, since a rate
        // of 24000 Hz cannot hold tones above 12000 Hz and would fold them back as false ones. For
        // a gong at 3000 Hz the ratio 3.43 stays (10290 Hz) and 4.17 goes (12510 Hz).
        foreach (var (ratio, level, damping) in overtones.Where(tone => tone.Ratio * Math.Max(note.FromHertz, note.ToHertz) < Rate * 0.45))
        {
            // At damping 1 the amplitude falls to e^-5.5, about 0.4% of its level, by the last
            // sample.
            var (phase, amplitude, decay) = (0.0, level, Math.Exp(-5.5 * damping / samples.Length));
            // The levels of the strings are negative from the sixth overtone on, hence Math.Abs.
            for (var i = 0; i < samples.Length && Math.Abs(amplitude) > 1e-4; i++, amplitude *= decay)
            {
                // Summing the phase step by step keeps the wave unbroken while the pitch slides.
                phase += Math.Tau * ratio * Pitch(note, i / (slideSeconds * Rate)) / Rate;
                samples[i] += (float)(Math.Sin(phase) * amplitude);
            }
        }

        return samples;
    }

    /// <summary>Soft overtones and a little breath; the note scoops up to its pitch, and the vibrato grows as it is held.</summary>
    private static float[] Flute(Note note, double held, Random random)
    {
        const double Attack = 0.07, Release = 0.14;
        // The note outlasts its time by 0.07 s, so its release crosses the attack of the next
        // note; when the held time ends, the release has come halfway down.
        var seconds = held + Release / 2;
        var samples = Noise(note with { FromHertz = note.FromHertz * 2, ToHertz = note.ToHertz * 2 }, seconds, random, _ => 0.05);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Rate;
            var bend = 0.005 * Math.Min(1, time / 0.7) * Math.Sin(Math.Tau * 5.1 * time) - 0.018 * Math.Exp(-time / 0.04);
            phase += Math.Tau * Pitch(note, time / held) * (1 + bend) / Rate;
            var tone = Math.Sin(phase) + 0.22 * Math.Sin(2 * phase) + 0.08 * Math.Sin(3 * phase);
            var swell = Math.Min(1, time / Attack) * Math.Min(1, (seconds - time) / Release) * (1 - 0.3 * time / seconds);
            samples[i] = (float)((samples[i] + 0.5 * tone) * swell);
        }

        return samples;
    }

    /// <summary>A throat that rings at the note's pitch, struck many times a second.</summary>
    private static float[] Croak(Note note, double seconds)
    {
        const double PulsesPerSecond = 46;
        var samples = new float[(int)(seconds * Rate)];
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            phase += Math.Tau * Pitch(note, progress) / Rate;
            // The fourth power is never negative and peaks 46 times a second, about every 522
            // samples.
            var pulse = Math.Pow(Math.Sin(Math.PI * PulsesPerSecond * i / Rate), 4);
            samples[i] = (float)((Math.Sin(phase) + 0.5 * Math.Sin(2 * phase) + 0.3 * Math.Sin(3 * phase)) * pulse * Math.Sqrt(Math.Sin(Math.PI * progress)));
        }

        return samples;
    }

    /// <summary>White noise through a band-pass filter that follows the note.</summary>
    private static float[] Noise(Note note, double seconds, Random random, Func<double, double> envelope)
    {
        const double Width = 0.7;
        var samples = new float[(int)(seconds * Rate)];
        double band = 0, low = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            // The cap of 0.4 keeps the angle short of π/2, where the tangent would run off to
            // infinity.
            var tuning = Math.Tan(Math.PI * Math.Min(0.4, Pitch(note, progress) / Rate));
            var passed = (band + tuning * (random.NextDouble() * 2 - 1 - low)) / (1 + tuning * (tuning + Width));
            (band, low) = (2 * passed - band, low + 2 * tuning * passed);

            // A low band lets less noise through, so it is lifted to match.
            samples[i] = (float)(passed * envelope(progress) * 0.6 / Math.Sqrt(Math.Min(1, tuning)));
        }

        return samples;
    }

    /// <summary>
    /// Slides by equal ratios: halfway from 220 to 880 Hz is 440 Hz, not 550. From progress 1 on
    /// the target pitch holds, which Struck and Flute need because their samples can run past the
    /// end of the slide.
    /// </summary>
    private static double Pitch(Note note, double progress) =>
        progress >= 1 || note.FromHertz == note.ToHertz ? note.ToHertz : note.FromHertz * Math.Pow(note.ToHertz / note.FromHertz, progress);
}
