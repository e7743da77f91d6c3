namespace Overleap.Engine;

/// <summary>A corner of a shape that is handed to a <see cref="DrawList"/>: local position, texture coordinates and plain colour.</summary>
public record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);
