/// <summary>Slides the finger, again and again, from where the player's path ends to the place it points at.</summary>
public class DragGesture : Component
{
    public float seconds = 1.6f;

    /// <summary>How much of the way the finger has come, over one pass.</summary>
    public Curve progress = null!;

    private float elapsed;

    protected override void OnEnable() => elapsed = 0;

    protected override void OnLateUpdate()
    {
        elapsed += Time.UnscaledDeltaTime;
        RectTransform.AnchoredPosition = Origin() * (1 - progress.Evaluate(elapsed / seconds % 1));
    }

    /// <summary>A path that is only waiting to be let go shows its last leg.</summary>
    private Vector2 Origin()
    {
        if (!TileControlManager.Exists || TileControlManager.Instance.active is not { lastPoint.valid: true } control)
            return Vector2.Zero;

        var pathEnd = OffsetOf(control.lastPoint);
        return pathEnd.Length() < 1 ? OffsetOf(control.lastSelectPoint) : pathEnd;
    }

    private Vector2 OffsetOf(HexCoords cell)
    {
        var screenPoint = Camera.Main!.WorldToScreenPoint(TilemapManager.Instance.CellToWorld(cell));
        return Transform.Parent!.TryScreenToLocal(screenPoint.AsVector2(), out var offset) ? offset : Vector2.Zero;
    }
}
