namespace Overleap.Engine;

/// <summary>A surface of triangles, each given by three indices into the vertices.</summary>
public sealed record Mesh(Vector3[] Vertices, int[] Triangles)
{
    public int TriangleCount => Triangles.Length / 3;

    public (Vector3 A, Vector3 B, Vector3 C) GetTriangle(int index) =>
        (Vertices[Triangles[3 * index]], Vertices[Triangles[3 * index + 1]], Vertices[Triangles[3 * index + 2]]);
}
