namespace Overleap.Engine;

/// <summary>Thin lines in the world, drawn over everything that the camera sees, for tuning a scene.</summary>
public sealed class DebugLines : Drawable
{
    private const float HalfWidthInPixels = 1f;

    private static DebugLines? instance;

    private readonly List<Line> lines = [];

    static DebugLines() => StaticState.OnReset(() => instance = null);

    /// <summary>The lines now showing.</summary>
    public static IReadOnlyList<Line> Lines => instance.OrNone()?.lines ?? [];

    /// <summary>Shows a line for some real seconds; with none, for one frame.</summary>
    public static void Add(Vector3 from, Vector3 to, Color color, float seconds = 0f)
    {
        instance = instance.OrNone() ?? Create();
        instance.lines.Add(new Line(from, to, color, Time.UnscaledNow + seconds, Time.FrameCount));
    }

    protected override void OnLateUpdate() =>
        lines.RemoveAll(static line => line.Frame != Time.FrameCount && line.Until <= Time.UnscaledNow);

    protected internal override void Draw(DrawList list)
    {
        list.Transform = Matrix3x2.Identity;
        foreach (Line line in lines)
        {
            Vector2 from = Vector2.Transform(line.From.AsVector2(), list.View), to = Vector2.Transform(line.To.AsVector2(), list.View);
            if (from == to) continue;
            Vector2 side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * HalfWidthInPixels;
            Vertex At(Vector2 position) => new(position, Vector2.Zero, line.Color);
            list.AddQuad(null, At(from + side), At(to + side), At(to - side), At(from - side));
        }
    }

    private static DebugLines Create()
    {
        var holder = new SceneObject(nameof(DebugLines));
        holder.KeepAcrossScenes();
        DebugLines created = holder.AddComponent<DebugLines>();
        created.SortingOrder = int.MaxValue;
        return created;
    }

    /// <summary>A line with the real time at which it goes and the frame in which it was added.</summary>
    public readonly record struct Line(Vector3 From, Vector3 To, Color Color, double Until, long Frame);
}
