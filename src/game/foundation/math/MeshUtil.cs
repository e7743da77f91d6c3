public static class MeshUtil
{
    /// <summary>Splits a convex polygon into a fan of triangles round its first corner.</summary>
    public static int[] GetTriangleIndexes(int[] quadIndexes) =>
        [.. quadIndexes.Skip(1).Zip(quadIndexes.Skip(2)).SelectMany(edge => new[] { quadIndexes[0], edge.First, edge.Second })];

    /// <summary>A point of the mesh's surface, every spot as likely as any other, in world space.</summary>
    public static Vector3 GetRandomPointInMesh(SceneObject go, Mesh mesh)
    {
        var triangle = PickByArea(GetTriSizes(mesh));
        if (triangle < 0)
        {
            Log.Error("triIndex should never be -1");
            return go.Transform.Position;
        }

        var (a, b, c) = mesh.GetTriangle(triangle);
        var (towardsB, towardsC) = (EngineRandom.Value, EngineRandom.Value);

        // The two draws cover a parallelogram, whose far half is folded back onto the triangle.
        if (towardsB + towardsC >= 1)
            (towardsB, towardsC) = (1 - towardsB, 1 - towardsC);
        return go.Transform.TransformPoint(a + (b - a) * towardsB + (c - a) * towardsC);
    }

    private static float[] GetTriSizes(Mesh mesh) =>
        [.. Enumerable.Range(0, mesh.TriangleCount).Select(mesh.GetTriangle).Select(t => Vector3.Cross(t.B - t.A, t.C - t.A).Length() / 2)];

    private static int PickByArea(float[] areas)
    {
        var total = 0f;
        var runningSums = Array.ConvertAll(areas, area => total += area);
        var threshold = total * EngineRandom.Value;
        return Array.FindIndex(runningSums, sum => sum >= threshold);
    }
}
