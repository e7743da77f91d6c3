/*
 * Holds the tutorial on one scene object until a pointer event of the chosen kind arrives there
 * and the subclass's test passes. Run attaches a listener component that matches pointerEventType
 * to the object from GetTargetSceneObject, then awaits the events that the listener pushes into
 * its Heard stream. The listener stays on the object after Run ends, so Dispose has to follow to
 * take it off.
 */
namespace Pemberlux.Tutorial;

/// <summary>Waits for pointer events on an object until a test passes.</summary>
public abstract class PointerStep : RecordedStep
{
    private const int PassMilliseconds = 1000;

    public PointerEventType pointerEventType;

    private Listener? listener;

    public enum PointerEventType
    {
        OnPointerDown,
        OnPointerUp,
        OnPointerClick,
        OnPointerEnter,
        /// <summary>
        /// Also stands for any value that ListenTo doesn't list, since its last case is the
        /// default.
        /// </summary>
        OnPointerExit,
    }

    /// <summary>
    /// Called once for each event heard while Run waits; a false result drops that event and the
    /// wait goes on.
    /// </summary>
    public abstract bool Pass();

    public abstract SceneObject GetTargetSceneObject();

    public override async Task<bool> Run(CancellationTokenSource? source)
    {
        listener = ListenTo(GetTargetSceneObject());
        await listener.Heard.Where(_ => Pass()).NextAsync(StopToken(source));
        Log.Info("a");
        await WaitRealTime(PassMilliseconds);
        return true;
    }

    public override void Dispose()
    {
        // Removes only the added component and leaves the target object. The field is still null
        // if Run never attached one.
        listener.OrNone()?.Destroy();
        base.Dispose();
    }

    // One listener for each kind, since a handler keeps its events from the objects above it.
    private Listener ListenTo(SceneObject target) => pointerEventType switch
    {
        PointerEventType.OnPointerDown => target.AddComponent<DownListener>(),
        PointerEventType.OnPointerUp => target.AddComponent<UpListener>(),
        PointerEventType.OnPointerClick => target.AddComponent<ClickListener>(),
        PointerEventType.OnPointerEnter => target.AddComponent<EnterListener>(),
        _ => target.AddComponent<ExitListener>(),
    };

    private abstract class Listener : Component
    {
        public Subject<PointerEvent> Heard { get; } = new();
    }

    private sealed class DownListener : Listener, IPointerDownHandler
    {
        public void OnPointerDown(PointerEvent pointer) => Heard.OnNext(pointer);
    }

    private sealed class UpListener : Listener, IPointerUpHandler
    {
        public void OnPointerUp(PointerEvent pointer) => Heard.OnNext(pointer);
    }

    private sealed class ClickListener : Listener, IPointerClickHandler
    {
        public void OnPointerClick(PointerEvent pointer) => Heard.OnNext(pointer);
    }

    private sealed class EnterListener : Listener, IPointerEnterHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => Heard.OnNext(pointer);
    }

    private sealed class ExitListener : Listener, IPointerExitHandler
    {
        public void OnPointerExit(PointerEvent pointer) => Heard.OnNext(pointer);
    }
}
