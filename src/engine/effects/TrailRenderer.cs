namespace Overleap.Engine;

/// <summary>Draws a band from its object back along the way it came. Disabling it forgets the way.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>Seconds that a point of the trail lasts.</summary>
    public float time = 0.3f;

    /// <summary>How far the object must move to leave another point.</summary>
    public float minDistance = 0.05f;

    /// <summary>Oldest first.</summary>
    private readonly List<(Vector2 Position, double Born)> marks = [];

    private double clock;

    public TrailRenderer() => widthAlong = new Curve((0f, 1f), (1f, 0f));

    private Vector2 Head => Transform.Position.AsVector2();

    /// <summary>Forgets the way so far, as is needed after a teleport.</summary>
    public void Clear() => marks.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        clock += Time.DeltaTime;
        if (marks.Count == 0 || Vector2.Distance(marks[^1].Position, Head) >= minDistance) marks.Add((Head, clock));

        double oldest = clock - time;
        while (marks.Count > 1 && marks[1].Born <= oldest) marks.RemoveAt(0);
        if (marks[0].Born >= oldest) return;

        // The tail slides to the next point instead of vanishing a segment at a time.
        var (next, nextBorn) = marks.Count > 1 ? marks[1] : (Head, clock);
        float share = nextBorn > marks[0].Born ? (float)((oldest - marks[0].Born) / (nextBorn - marks[0].Born)) : 1f;
        marks[0] = (Vector2.Lerp(marks[0].Position, next, share), oldest);
    }

    private protected override void Trace(DrawList list)
    {
        if (marks.Count == 0 || (marks.Count == 1 && Vector2.Distance(marks[0].Position, Head) < minDistance)) return;
        AddPoint(Head);
        for (int i = marks.Count - 1; i >= 0; i--) AddPoint(marks[i].Position);
    }
}
