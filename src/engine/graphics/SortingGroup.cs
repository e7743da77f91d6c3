namespace Overleap.Engine;

/// <summary>Sorts the drawables on and under its object among themselves, and against everything else as one thing.</summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder;
}
