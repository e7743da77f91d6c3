namespace Overleap.Engine;

/// <summary>The named volumes that mixer groups follow.</summary>
public sealed class AudioMixer : DataObject
{
    /// <summary>This level and any below it are silent.</summary>
    public const float SilenceDecibels = -80;

    /// <summary>Each volume's name and level in decibels.</summary>
    [Serialized] private Dictionary<string, float> volumes = [];

    /// <returns>False when the mixer has no volume of that name.</returns>
    public bool SetVolume(string name, float decibels)
    {
        if (!volumes.ContainsKey(name))
            return false;

        volumes[name] = decibels;
        return true;
    }

    public bool TryGetVolume(string name, out float decibels) => volumes.TryGetValue(name, out decibels);
}
