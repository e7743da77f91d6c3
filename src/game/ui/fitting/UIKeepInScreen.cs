/// <summary>Pushes a rectangle back inside a container after every frame's updates.</summary>
public class UIKeepInScreen : Component
{
    private const int BottomLeft = 0;
    private const int TopRight = 2;

    public RectTransform container = null!;
    public RectTransform movable = null!;

    /// <summary>Starts each frame from the first position, so that the rectangle returns when there is room again.</summary>
    public bool backToOrigPos;

    public bool updateX = true;
    public bool updateY = true;

    /// <summary>Also keeps the local position between the lower and upper limits below.</summary>
    public bool localMoveLimit;

    public Vector3 localMoveLimitBL;
    public Vector3 localMoveLimitLR;

    private readonly Vector3[] cornersCache = new Vector3[4];
    private Vector2 origPos;

    protected override void OnStart() => origPos = movable.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        if (backToOrigPos)
            movable.AnchoredPosition = origPos;

        var (containerBL, containerTR) = CornersOf(container);
        var (movableBL, movableTR) = CornersOf(movable);
        var position = movable.Position;
        var (deltaBL, deltaTR) = (position - movableBL, movableTR - position);
        movable.Position = Clamp(position, containerBL + deltaBL, containerTR - deltaTR);
        if (localMoveLimit)
            movable.LocalPosition = Clamp(movable.LocalPosition, localMoveLimitBL, localMoveLimitLR);
    }

    /// <summary>The bounds cross when the rectangle is larger than its container; the lower one is then tested first.</summary>
    private static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    private Vector3 Clamp(Vector3 point, Vector3 min, Vector3 max) =>
        new(updateX ? Clamp(point.X, min.X, max.X) : point.X, updateY ? Clamp(point.Y, min.Y, max.Y) : point.Y, point.Z);

    private (Vector3, Vector3) CornersOf(RectTransform rect)
    {
        rect.GetWorldCorners(cornersCache);
        return (cornersCache[BottomLeft], cornersCache[TopRight]);
    }
}
