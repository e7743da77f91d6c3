namespace Overleap.Engine;

/// <summary>The state of the pointer as a handler sees it. Positions are screen pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position)
{
    /// <summary>How far the pointer moved since it was last reported.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>1 for a single press, 2 for the second of a quick pair on one spot, and so on.</summary>
    public int ClickCount { get; init; }

    public bool IsDragging { get; init; }

    /// <summary>The press is ending without the player having lifted: focus was lost, or a drag took it over.</summary>
    public bool IsCancelled { get; init; }

    /// <summary>Wheel notches, positive away from the player.</summary>
    public float ScrollNotches { get; init; }

    /// <summary>The topmost object under the pointer.</summary>
    public SceneObject? Hit { get; init; }

    /// <summary>The object that takes the drag of this press.</summary>
    public SceneObject? Dragged { get; init; }
}
