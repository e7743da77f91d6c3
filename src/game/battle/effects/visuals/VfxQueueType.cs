/// <summary>How the visuals of one effect follow each other.</summary>
public enum VfxQueueType
{
    Simultaneous = 0,
    Queued = 1,
    NotAwait = 100,
    HardCodeDelay = 101,
}
