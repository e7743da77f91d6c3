namespace Overleap.Content;

/// <summary>A sound effect or a tune: tracks of notes that play together.</summary>
[Serializable]
public sealed class SoundRecipe
{
    /// <summary>Beats a minute. At the default a beat is a second.</summary>
    public float Tempo = 60;

    /// <summary>A loop is as long as its longest track. Shorter tracks repeat, and the last echoes run into its start.</summary>
    public bool Loop;

    /// <summary>The level of the loudest sample, in decibels. The default leaves room for several sounds at once.</summary>
    public float Peak = -11;

    /// <summary>How much echo there is, from 0 to 1.</summary>
    public float Room = 0.08f;

    /// <summary>Makes numbered copies ("name1", "name2" and so on) in place of one sound, each so many semitones higher.</summary>
    public int[] Series = [];

    public List<Track> Tracks = [];
}

/// <summary>One instrument's line.</summary>
[Serializable]
public sealed class Track
{
    public Instrument Instrument;

    /// <summary>The notes, in the form that <see cref="Note.Parse"/> reads.</summary>
    public string Notes = "";

    /// <summary>More notes, a line to a phrase, for tunes.</summary>
    public string[] Phrases = [];

    public float Volume = 1;

    /// <summary>The beat on which the track begins.</summary>
    public float At;

    /// <summary>The beats of a note that states none.</summary>
    public float Step = 1;

    /// <summary>The seconds that a struck or plucked note sounds; 0 for the instrument's own.</summary>
    public float Ring;
}

public enum Instrument
{
    Pluck,
    Flute,
    Wood,
    Drum,
    Bell,
    Gong,

    /// <summary>A round, fading tone: bubbles, bounces and blips.</summary>
    Tone,

    /// <summary>Fading noise around the note's pitch: hits, splashes and shakers.</summary>
    Noise,

    /// <summary>Noise that swells and falls: whooshes and wind.</summary>
    Breath,

    Croak,
}
