namespace Overleap.Engine;

/// <summary>A direction of layout; its value is the index of that coordinate in a vector.</summary>
public enum LayoutAxis { Horizontal, Vertical }
