/*
 * Keeps the state of one pointer and turns each report that PointerInput delivers into calls on
 * handlers. Press, Move, Release and Scroll pass through PointAt, which casts for the topmost
 * object and updates hover before a target is chosen. FindHandler climbs from that object to the
 * nearest one with an enabled handler of the kind, and Send calls it there. The targets of a press
 * are picked once, in Press, and EndPress settles what they are told last.
 */
namespace Overleap.Engine;

/// <summary>Turns presses, moves and lifts into calls on the handlers under the pointer.</summary>
public sealed class PointerDispatcher
{
    /// <summary>Pixels a press may wander before it becomes a drag.</summary>
    public const float DragThreshold = 10;

    private const float MultiClickSeconds = 0.35f;

    private readonly List<Graphic> hits = [];
    private List<SceneObject> hovered = [];
    private List<SceneObject> hoveredBefore = [];
    private PointerEvent pointer;
    private SceneObject? pressed;
    /// <summary>
    /// Kept apart from pressed, since a child with its own down handler may take the press while
    /// the button above it still gets the click.
    /// </summary>
    private SceneObject? clickable;
    private SceneObject? lastPressed;
    private double lastPressTime = double.NegativeInfinity;

    /// <summary>
    /// A reset swaps in a new instance, so read Current afresh instead of holding on to it.
    /// </summary>
    static PointerDispatcher() => StaticState.OnReset(() => Current = new());

    private PointerDispatcher()
    {
    }

    public static PointerDispatcher Current { get; private set; } = new();

    /// <summary>While off, input is thrown away and a press in progress is cancelled.</summary>
    public bool Enabled { get; set; } = true;

    public bool IsPressed { get; private set; }

    public Vector2 Position => pointer.Position;

    /// <summary>Every object that takes touches at a screen point, topmost first.</summary>
    public List<SceneObject> CastAll(Vector2 position)
    {
        Raycaster.CastAll(position, hits);
        return hits.ConvertAll(graphic => graphic.SceneObject);
    }

    /// <summary>The topmost object that takes touches at a screen point.</summary>
    public SceneObject? Cast(Vector2 position)
    {
        Raycaster.CastAll(position, hits);
        return hits.Count > 0 ? hits[0].SceneObject : null;
    }

    internal void Press(Vector2 position)
    {
        EndPress(lifted: false);
        if (ImmediateGui.TakePress(position))
            return;

        PointAt(position);
        clickable = FindHandler<IPointerClickHandler>(pointer.Hit);
        pressed = FindHandler<IPointerDownHandler>(pointer.Hit) ?? clickable ?? FindHandler<IPointerUpHandler>(pointer.Hit);
        // RepeatsLastPress runs before the assignment, so it compares the new position with the
        // old PressPosition. Presses on one spot at 0, 0.3 and 0.6 s count 1, 2 and 3, as each is
        // timed from the one before.
        pointer = pointer with
        {
            ClickCount = RepeatsLastPress() ? pointer.ClickCount + 1 : 1,
            PressPosition = position,
            Dragged = FindHandler<IDragHandler>(pointer.Hit),
        };
        (lastPressed, lastPressTime, IsPressed) = (pressed, Time.UnscaledNow, true);
        Send<IPointerDownHandler>(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    internal void Move(Vector2 position)
    {
        PointAt(position);
        if (!IsPressed || pointer.Delta == Vector2.Zero || !pointer.Dragged.IsAlive())
            return;
        // Measured straight from the press, not along the path: 10 pixels away is still a click,
        // 11 a drag. The move that starts a drag is also sent as its first OnDrag.
        if (!pointer.IsDragging && Vector2.Distance(position, pointer.PressPosition) > DragThreshold)
            StartDrag();
        if (pointer.IsDragging)
            Send<IDragHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    internal void Release(Vector2 position)
    {
        ImmediateGui.TakeRelease(position);
        // Counts the last stretch before the lift, so a press at (100, 100) lifted at (130, 100)
        // on something draggable ends as a drag, not a click.
        Move(position);
        EndPress(lifted: true);
    }

    internal void Scroll(Vector2 position, float notches)
    {
        Move(position);
        Send<IScrollHandler>(
            FindHandler<IScrollHandler>(pointer.Hit), pointer with { ScrollNotches = notches }, static (handler, e) => handler.OnScroll(e));
    }

    internal void Cancel()
    {
        ImmediateGui.CancelPress();
        EndPress(lifted: false);
        // Without a hit the new hover chain is empty, so the hovered objects are told of the exit.
        // A repeated call finds nothing left to tell.
        pointer = pointer with { Hit = null };
        UpdateHover();
    }

    private bool RepeatsLastPress() =>
        pressed == lastPressed
        && Time.UnscaledNow - lastPressTime < MultiClickSeconds
        && Vector2.Distance(pointer.Position, pointer.PressPosition) <= 2 * DragThreshold;

    private void StartDrag()
    {
        pointer = pointer with { IsDragging = true };
        Send<IDragStartHandler>(pointer.Dragged, pointer, static (handler, e) => handler.OnDragStart(e));
        if (pressed == pointer.Dragged)
            return;

        // A button in a scrolling list lets go once the list starts to move.
        Send<IPointerUpHandler>(pressed, pointer with { IsCancelled = true }, static (handler, e) => handler.OnPointerUp(e));
        // Keeps EndPress from sending a second up.
        pressed = null;
    }

    private void EndPress(bool lifted)
    {
        if (!IsPressed)
            return;

        // IsPressed and the drag are cleared before the handlers run, while last keeps the values
        // that the calls below depend on. The order is up, then drop or click, then drag end; a
        // cancelled drag skips the drop but still ends.
        IsPressed = false;
        var last = pointer with { IsCancelled = !lifted };
        pointer = pointer with { IsDragging = false, Dragged = null };

        Send<IPointerUpHandler>(pressed, last, static (handler, e) => handler.OnPointerUp(e));
        if (lifted && last.IsDragging)
            Drop(last);
        else if (lifted && clickable == FindHandler<IPointerClickHandler>(last.Hit))
            Send<IPointerClickHandler>(clickable, last, static (handler, e) => handler.OnPointerClick(e));
        if (last.IsDragging)
            Send<IDragEndHandler>(last.Dragged, last, static (handler, e) => handler.OnDragEnd(e));
        pressed = clickable = null;
    }

    /// <summary>A drag whose object was destroyed on the way has nothing left to drop.</summary>
    private static void Drop(PointerEvent last)
    {
        if (last.Dragged.IsAlive())
            Send<IDropHandler>(FindHandler<IDropHandler>(last.Hit), last, static (handler, e) => handler.OnDrop(e));
    }

    private void PointAt(Vector2 position)
    {
        // Delta is taken from the position held before this assignment: (10, 10) to (13, 14) gives
        // (3, 4).
        pointer = pointer with { Position = position, Delta = position - pointer.Position, Hit = Cast(position) };
        UpdateHover();
    }

    private void UpdateHover()
    {
        (hoveredBefore, hovered) = (hovered, hoveredBefore);
        // Refilled with the hit object and its ancestors. Moving between two buttons on one panel
        // sends an exit and an enter to the buttons, and nothing to the panel.
        hovered.Clear();
        for (var node = pointer.Hit?.Transform; node != null; node = node.Parent)
            hovered.Add(node.SceneObject);

        foreach (var left in hoveredBefore)
        {
            if (!hovered.Contains(left))
                Send<IPointerExitHandler>(left, pointer, static (handler, e) => handler.OnPointerExit(e));
        }

        foreach (var entered in hovered)
        {
            if (!hoveredBefore.Contains(entered))
                Send<IPointerEnterHandler>(entered, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    /// <summary>The first object, from <paramref name="start"/> upwards, with an enabled handler of the kind.</summary>
    private static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        for (var node = start.OrNone()?.Transform; node != null; node = node.Parent)
        {
            if (node.GetEnabled<T>() != null)
                return node.SceneObject;
        }

        return null;
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        if (!target.IsAlive() || target.Transform.GetEnabled<T>() == null)
            return;

        // Chosen beforehand, so that a handler which another one enables does not get the same event.
        foreach (var component in target.Components.Where(component => component is T && component.Enabled).ToArray())
        {
            try
            {
                // An earlier handler of this event may have destroyed or disabled this one. One
                // that throws is logged and the rest still run, so the dispatcher gets to finish
                // its own bookkeeping.
                if (component.IsAlive() && component.IsActiveAndEnabled)
                    call((T)(object)component, pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
