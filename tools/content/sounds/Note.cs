using System.Globalization;
using System.Text.RegularExpressions;

namespace Overleap.Content;

/// <summary>One note of a track. Its pitch slides from one frequency to the other, which are mostly the same.</summary>
public readonly partial record struct Note(double Beat, double Beats, double FromHertz, double ToHertz, double Force)
{
    private const string Letters = "C D EF G A B";

    /// <summary>
    /// Reads notes such as "D4", "F#4:2" (two beats), "D3+A3" (a chord), "C4>G4" (a slide), "A4*0.5" (softer) and "-" (a rest).
    /// Bar lines are ignored.
    /// </summary>
    /// <returns>The notes and the beats they take.</returns>
    public static (List<Note> Notes, double Beats) Parse(string text, double step, int semitones)
    {
        var notes = new List<Note>();
        var beat = 0.0;
        foreach (var word in text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var match = WordPattern().Match(word);
            if (!match.Success)
                throw new FormatException($"\"{word}\" is no note");

            var beats = Number(match.Groups["beats"]) ?? step;
            foreach (Capture pitch in match.Groups["pitch"].Captures)
            {
                var ends = pitch.Value.Split('>');
                notes.Add(new Note(beat, beats, Hertz(ends[0], semitones), Hertz(ends[^1], semitones), Number(match.Groups["force"]) ?? 1));
            }

            beat += beats;
        }

        return (notes, beat);
    }

    private static double? Number(Group group) => group.Success ? double.Parse(group.Value, CultureInfo.InvariantCulture) : null;

    private static double Hertz(string pitch, int semitones)
    {
        var accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var aboveConcertA = Letters.IndexOf(pitch[0]) + accidental + (pitch[^1] - '4') * 12 - Letters.IndexOf('A');
        return 440 * Math.Pow(2, (aboveConcertA + semitones) / 12.0);
    }

    [GeneratedRegex(@"^(-|(\+?(?<pitch>[A-G][#b]?\d(>[A-G][#b]?\d)?))+)(:(?<beats>\d*\.?\d+))?(\*(?<force>\d*\.?\d+))?$")]
    private static partial Regex WordPattern();
}
