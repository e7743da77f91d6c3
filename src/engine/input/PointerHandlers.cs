namespace Overleap.Engine;

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told on the pressed object, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told when a press that never became a drag is lifted over the object it began on.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told when the pointer comes over the object or one of its descendants.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Told only on an object that also has an <see cref="IDragHandler"/>.</summary>
public interface IDragStartHandler
{
    void OnDragStart(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Told on the object under the pointer when a drag is lifted.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

public interface IDragEndHandler
{
    void OnDragEnd(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
