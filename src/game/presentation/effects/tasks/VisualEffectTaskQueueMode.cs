/// <summary>Whether the next task of a moment waits for this one.</summary>
public enum VisualEffectTaskQueueMode
{
    Queue = 0,
    Simultaneous = 1,
}
