namespace Overleap.Engine;

/// <summary>Sorts the drawables on and under its object among themselves, and against everything else as one thing.</summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder;

    /// <summary>Sorts it among the overlay canvases, where a world unit is a pixel, so that sprites can be part of a screen.</summary>
    public bool Overlay;
}
