/*
 * An immutable triple of whole numbers that compares by value.
 */
namespace Overleap.Engine;

public readonly record struct Vector3Int(int X, int Y, int Z);
