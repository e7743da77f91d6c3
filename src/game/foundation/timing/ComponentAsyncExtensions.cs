/// <summary>Frame-loop delays that are cancelled when their component is destroyed.</summary>
public static class ComponentAsyncExtensions
{
    /// <summary>
    /// Only converts the milliseconds; the overload below ties the delay to the component.
    /// </summary>
    public static Task Delay(
        this Component component, int milliseconds, bool ignoreTimeScale = false, FrameStage timing = FrameStage.Update) =>
        component.Delay(TimeSpan.FromMilliseconds(milliseconds), ignoreTimeScale, timing);

    /// <summary>
    /// Passing the component's DestroyToken ends the wait with the component, so awaiting code must
    /// expect cancellation.
    /// </summary>
    public static Task Delay(
        this Component component, TimeSpan time, bool ignoreTimeScale = false, FrameStage timing = FrameStage.Update) =>
        FrameTask.Delay(time, ignoreTimeScale, timing, component.DestroyToken);
}
