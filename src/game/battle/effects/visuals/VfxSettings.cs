/// <summary>Describes the visuals of an effect.</summary>
public class VfxSettings : DataObject
{
    public List<VfxSettings> children = [];

    /// <summary>The name of the effect template.</summary>
    public string vfxId = "";

    public VfxTargetType targetType;
    public VfxQueueType queueType;
    public VfxPlayTimingType playingTimingType;
}
