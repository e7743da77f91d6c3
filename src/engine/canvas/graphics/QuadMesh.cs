using System.Runtime.InteropServices;

namespace Overleap.Engine;

/// <summary>The four-sided shapes of one graphic in its local space, rebuilt into the same storage each time it is drawn.</summary>
public sealed class QuadMesh
{
    private readonly List<Vertex> vertices = [];

    /// <summary>None means plain white.</summary>
    public Texture? Texture { get; set; }

    public Matrix3x2 LocalToScreen { get; private set; }

    /// <summary>Four to a shape: bottom left, top left, top right, bottom right.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The first vertex that effects colour; those before it are an outline.</summary>
    internal int FaceStart { get; set; }

    public void Add(in Vertex bottomLeft, in Vertex topLeft, in Vertex topRight, in Vertex bottomRight) =>
        CollectionExtensions.AddRange(vertices, bottomLeft, topLeft, topRight, bottomRight);

    public void Add(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color) => Add(
        new(min, uvMin, color),
        new(new(min.X, max.Y), new(uvMin.X, uvMax.Y), color),
        new(max, uvMax, color),
        new(new(max.X, min.Y), new(uvMax.X, uvMin.Y), color));

    internal void Begin(in Matrix3x2 localToScreen)
    {
        vertices.Clear();
        (Texture, LocalToScreen, FaceStart) = (null, localToScreen, 0);
    }

    internal void Multiply(Color factor)
    {
        if (factor == Color.White)
            return;
        foreach (ref var vertex in Vertices)
            vertex.Color *= factor;
    }

    /// <summary>Cuts every shape of the face into a grid of smaller ones.</summary>
    internal void Subdivide(int columns, int rows)
    {
        var end = vertices.Count;
        var step = new Vector2(1f / columns, 1f / rows);
        for (var quad = FaceStart; quad < end; quad += 4)
        {
            for (var cell = 0; cell < columns * rows; cell++)
            {
                var (x, y) = (cell % columns, cell / columns);
                Add(At(quad, x, y), At(quad, x, y + 1), At(quad, x + 1, y + 1), At(quad, x + 1, y));
            }
        }

        vertices.RemoveRange(FaceStart, end - FaceStart);

        Vertex At(int quad, int x, int y) =>
            Mix(Mix(vertices[quad], vertices[quad + 3], x * step.X), Mix(vertices[quad + 1], vertices[quad + 2], x * step.X), y * step.Y);
    }

    internal void AddTo(DrawList list) => list.AddQuads(Texture, Vertices);

    private static Vertex Mix(in Vertex from, in Vertex to, float share) =>
        new(Vector2.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Uv, to.Uv, share), from.Color);
}
