namespace Overleap.Engine;

/// <summary>A channel that sources play through.</summary>
public sealed class AudioMixerGroup : DataObject
{
    public AudioMixer? Mixer;

    /// <summary>The name of the mixer's volume that this group follows.</summary>
    public string Volume = "";

    /// <summary>A fixed level in decibels, added to that volume.</summary>
    public float Trim;

    /// <summary>The group that this one plays through.</summary>
    public AudioMixerGroup? Parent;

    /// <summary>The factor that this group and those above it apply.</summary>
    public float Gain
    {
        get
        {
            var decibels = Mixer is not null && Mixer.TryGetVolume(Volume, out var level) ? level : 0;
            return decibels <= AudioMixer.SilenceDecibels ? 0 : MathF.Pow(10, (decibels + Trim) / 20) * (Parent?.Gain ?? 1);
        }
    }
}
