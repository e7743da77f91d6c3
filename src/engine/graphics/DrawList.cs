using System.Runtime.InteropServices;

namespace Overleap.Engine;

/// <summary>
/// A frame's picture as batches of textured triangles. It is reused from frame to frame, and a shape joins an earlier batch of its
/// texture whenever nothing drawn since lies under it, so that callers need not care about draw calls.
/// </summary>
public sealed partial class DrawList
{
    private readonly List<DrawBatch> batches = [];
    private int batchCount;
    private Vector2 cellsPerPixel;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Color Background { get; private set; }

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches)[..batchCount];

    /// <summary>From world positions to screen pixels: the camera's view, or the identity for overlays.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>From the positions of the shapes that follow to screen pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>Is added to the texture coordinates of the shapes that follow; meant for textures that wrap.</summary>
    public Vector2 UvOffset { get; set; }

    /// <summary>Empties the list for a new frame.</summary>
    public void Begin(int width, int height, Color background)
    {
        for (var i = 0; i < batchCount; i++)
            batches[i].Reset(default);
        batchCount = 0;
        (Width, Height, Background) = (width, height, background);
        cellsPerPixel = new Vector2(GridCells.Size) / new Vector2(width, height);
        ResetClipping();
        ResetPen(Matrix3x2.Identity);
    }

    /// <summary>Takes the shapes that follow in world positions under a view, blended normally.</summary>
    public void ResetPen(in Matrix3x2 view)
    {
        View = Transform = view;
        Blend = BlendMode.Normal;
        UvOffset = default;
    }

    /// <summary>Takes the shapes that follow in the local XY plane of an object.</summary>
    public void SetLocalToWorld(in Matrix4x4 matrix) =>
        Transform = new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42) * View;

    /// <summary>Adds a rectangle of one colour. No texture means plain white.</summary>
    public void AddQuad(Texture? texture, Rect rect, Rect uv, Color color)
    {
        if (color.A <= 0)
            return;

        var packed = PackedColor.From(color, Blend);
        var matrix = Transform;
        var origin = Vector2.Transform(rect.Min, matrix);
        var across = new Vector2(matrix.M11, matrix.M12) * rect.Width;
        var up = new Vector2(matrix.M21, matrix.M22) * rect.Height;
        var corner = ToDeviceUv(uv.Min);
        AddQuad(
            texture,
            new ScreenVertex(origin, packed, corner),
            new ScreenVertex(origin + up, packed, corner + new Vector2(0, -uv.Height)),
            new ScreenVertex(origin + up + across, packed, corner + new Vector2(uv.Width, -uv.Height)),
            new ScreenVertex(origin + across, packed, corner + new Vector2(uv.Width, 0)));
    }

    /// <summary>Adds a four-sided shape whose corners are given in order round it, either way.</summary>
    public void AddQuad(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        AddQuad(texture, ToScreen(a), ToScreen(b), ToScreen(c), ToScreen(d));

    /// <summary>Adds a four-sided shape for every four vertices.</summary>
    public void AddQuads(Texture? texture, ReadOnlySpan<Vertex> vertices)
    {
        for (var i = 0; i + 3 < vertices.Length; i += 4)
            AddQuad(texture, vertices[i], vertices[i + 1], vertices[i + 2], vertices[i + 3]);
    }

    private void AddQuad(Texture? texture, in ScreenVertex a, in ScreenVertex b, in ScreenVertex c, in ScreenVertex d)
    {
        var min = Vector2.MinNative(Vector2.MinNative(a.Position, b.Position), Vector2.MinNative(c.Position, d.Position));
        var max = Vector2.MaxNative(Vector2.MaxNative(a.Position, b.Position), Vector2.MaxNative(c.Position, d.Position));
        if (BatchFor(texture, min, max) is not { } batch)
            return;

        var target = batch.Append(6);
        target[5] = target[0] = a;
        target[1] = b;
        target[2] = target[3] = c;
        target[4] = d;
    }

    private ScreenVertex ToScreen(in Vertex vertex) =>
        new(Vector2.Transform(vertex.Position, Transform), PackedColor.From(vertex.Color, Blend), ToDeviceUv(vertex.Uv));

    private Vector2 ToDeviceUv(Vector2 uv) => new(uv.X + UvOffset.X, 1 - uv.Y - UvOffset.Y);

    /// <summary>The batch that takes a shape with these screen bounds, or none when nothing of it would show.</summary>
    private DrawBatch? BatchFor(Texture? texture, Vector2 min, Vector2 max)
    {
        // Written so that a position that is not a number counts as outside.
        if (!(max.X > scissor.Left && min.X < scissor.Right && max.Y > scissor.Bottom && min.Y < scissor.Top))
            return null;

        var state = new DrawState(texture ?? Texture.White, scissor, kind, masks.Count);
        var cells = GridCells.Between(min * cellsPerPixel, max * cellsPerPixel);
        var batch = FindOpenBatch(state, cells) ?? StartBatch(state);
        batch.Cover(cells);
        return batch;
    }

    /// <summary>The earliest batch that can take a shape: the lower a shape settles, the more of those after it find a batch too.</summary>
    private DrawBatch? FindOpenBatch(in DrawState state, GridCells cells)
    {
        DrawBatch? earliest = null;
        for (var i = batchCount - 1; i >= firstOpenBatch; i--)
        {
            // Batches between two mask changes have one kind and depth.
            var batch = batches[i];
            if (ReferenceEquals(batch.State.Texture, state.Texture) && batch.State.Scissor == state.Scissor)
                earliest = batch;
            if (batch.Covers(cells))
                break;
        }

        return earliest;
    }

    private DrawBatch StartBatch(in DrawState state)
    {
        if (batchCount == batches.Count)
            batches.Add(new DrawBatch());
        var batch = batches[batchCount++];
        batch.Reset(state);
        return batch;
    }
}
