namespace Overleap.Engine;

/// <summary>A band through points: what lines and trails have in common. Its curves run from the first point (0) to the last (1).</summary>
public abstract class RibbonRenderer : Renderer, IColored
{
    /// <summary>Keeps a sharp corner from growing a spike: the most that a joint may widen the band.</summary>
    private const float MiterLimit = 2f;

    private const float ShortestSegment = 1e-4f;

    /// <summary>Is stretched along the band; without one the band is plain, with round ends.</summary>
    public Sprite? sprite;

    public float width = 0.1f;
    public Curve? widthAlong;
    public Curve? colorAlong;
    public Curve? alphaAlong;

    private readonly List<Vector2> path = [];
    private float length;

    [Serialized] public Color Color { get; set; } = Color.White;

    /// <summary>Calls <see cref="AddPoint"/> for each point in order.</summary>
    private protected abstract void Trace(DrawList list);

    private protected void AddPoint(Vector2 point)
    {
        float step = path.Count > 0 ? Vector2.Distance(path[^1], point) : 0f;
        if (path.Count > 0 && step < ShortestSegment) return;
        length += step;
        path.Add(point);
    }

    protected sealed override void Render(DrawList list)
    {
        path.Clear();
        length = 0f;
        Trace(list);
        if (path.Count < 2) return;

        Texture texture = (sprite ?? DefaultDot.Sprite).Texture;
        var (left, right) = CrossSection(0, 0f);
        if (sprite is null) AddCap(list, texture, right, left);
        float travelled = 0f;
        for (int i = 1; i < path.Count; i++)
        {
            travelled += Vector2.Distance(path[i - 1], path[i]);
            var (nextLeft, nextRight) = CrossSection(i, travelled / length);
            list.AddQuad(texture, left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }

        if (sprite is null) AddCap(list, texture, left, right);
    }

    /// <summary>Closes an end with half of the dot.</summary>
    private static void AddCap(DrawList list, Texture texture, Vertex left, Vertex right)
    {
        Vector2 across = (left.Position - right.Position) / 2f;
        var ahead = new Vector2(across.Y, -across.X);
        Vertex Beyond(Vertex edge) => edge with { Position = edge.Position + ahead, Uv = edge.Uv with { X = 1f } };
        list.AddQuad(texture, left, Beyond(left), Beyond(right), right);
    }

    private (Vertex Left, Vertex Right) CrossSection(int index, float along)
    {
        Vector2 arriving = Heading(Math.Max(index - 1, 0)), leaving = Heading(Math.Min(index, path.Count - 2));
        Vector2 tangent = (arriving + leaving).Length() < ShortestSegment ? arriving : Vector2.Normalize(arriving + leaving);
        float miter = 1f / Math.Max(Vector2.Dot(tangent, arriving), 1f / MiterLimit);
        Vector2 side = new Vector2(-tangent.Y, tangent.X) * (miter * width * (widthAlong?.Evaluate(along) ?? 1f) / 2f);

        Color color = colorAlong is null ? Color : Color * Color.FromVector4(colorAlong.Sample(along));
        color = Material.Apply(color.WithAlpha(color.A * (alphaAlong?.Evaluate(along) ?? 1f)));
        Rect uv = sprite?.Uv ?? new Rect(0.5f, 0f, 0f, 1f);
        float u = uv.X + uv.Width * along;
        return (
            new Vertex(path[index] + side, new Vector2(u, uv.Y + uv.Height), color),
            new Vertex(path[index] - side, new Vector2(u, uv.Y), color));
    }

    private Vector2 Heading(int segment) => Vector2.Normalize(path[segment + 1] - path[segment]);
}
