namespace Overleap.Engine;

/// <summary>Names a component's hooks, so that one guarded call can run any of them.</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    Update,
    LateUpdate,
    Disable,
    Destroy,
    Pause,
    Resume,
    Quit,
    RectChanged,
    ParentChanged,
}
