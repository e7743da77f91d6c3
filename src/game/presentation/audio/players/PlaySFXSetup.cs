/// <summary>A named sound of a <see cref="PlaySFX"/>, with the rules for playing it.</summary>
[Serializable]
public class PlaySFXSetup
{
    /// <summary>When empty, becomes the name of the first clip.</summary>
    public string name = "";

    /// <summary>Setups with the same id share their count and their cooldown; when empty, the name serves.</summary>
    public string constraintId = "";

    /// <summary>Each play picks one at random.</summary>
    public List<AudioClip> clips = [];

    public bool is3D = true;

    /// <summary>Plays a 3D sound on the component's own source, which falls silent with its object.</summary>
    public bool followObject = true;

    public bool loop;

    /// <summary>Stops the component's last play first.</summary>
    public bool replaceLast;

    /// <summary>The least number of seconds between two plays.</summary>
    public float cooldown;

    /// <summary>The most plays at one time; 0 or less sets no limit.</summary>
    public int maxPlay = 1;

    /// <summary>When above 0, the seconds after which the play is stopped.</summary>
    public float duration = -1;

    /// <summary>The manager's default when not set.</summary>
    public AudioMixerGroup? mixerGroup;

    // In content a clip's path alone stands for a flat one-shot that may overlap itself a little, but never starts twice at once.
    static PlaySFXSetup() => ValueReaders.Register((token, reader) =>
        new PlaySFXSetup { clips = [reader.Read<AudioClip>(token)], is3D = false, maxPlay = 3, cooldown = 0.05f });

    public string ConstraintId => constraintId.IsNullOrEmpty() ? name : constraintId;

    public AudioClip? RandomClip => clips.Count > 1 ? clips[EngineRandom.Range(0, clips.Count)] : clips.FirstOrDefault();
}
