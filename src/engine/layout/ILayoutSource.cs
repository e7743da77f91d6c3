namespace Overleap.Engine;

/// <summary>A component that has a say in how large its object should be.</summary>
public interface ILayoutSource
{
    /// <summary>Of the sources on one object, the highest priority decides each value that it sets.</summary>
    int LayoutPriority => 0;

    /// <summary>Widths are settled before heights are asked for, so a height may depend on the current width.</summary>
    LayoutSize Measure(LayoutAxis axis);
}
