namespace Overleap.Engine;

/// <summary>A pair of whole numbers, such as a cell of a grid.</summary>
public record struct Vector2Int(int X, int Y);
