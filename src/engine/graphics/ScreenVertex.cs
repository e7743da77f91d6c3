namespace Overleap.Engine;

/// <summary>A corner ready for a device: a position in screen pixels, Y up, and texture coordinates from the top left.</summary>
public readonly record struct ScreenVertex(Vector2 Position, PackedColor Color, Vector2 Uv);
