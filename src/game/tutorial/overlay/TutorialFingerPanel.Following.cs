// Keeps the finger and the message where their targets are. It runs every frame while the panel shows.
public partial class TutorialFingerPanel
{
    private const float StillDistanceSquared = 1e-10f;

    // The message's layouts: three columns, and the same three for a message that hangs below its target.
    private const int LeftLayout = 0;
    private const int MiddleLayout = 1;
    private const int RightLayout = 2;
    private const int FlippedLayouts = 3;

    /// <summary>Is moved onto the finger's target, and switched off while that cannot be seen.</summary>
    public RectTransform fingerAnchorTransform = null!;

    /// <summary>Is moved onto the message's target.</summary>
    public RectTransform msgAnchorTransform = null!;

    /// <summary>A message left of, right of or above this area takes the layout that keeps it on the screen.</summary>
    public RectTransform directionRefTransform = null!;

    public bool followTarget = true;

    private readonly Vector3[] directionRefWorldCorners = new Vector3[4];
    private Canvas[] targetCanvases = [];
    private CanvasGroup[] targetCanvasGroups = [];
    private RectTransform? maskTransform;
    private bool allowFlipDirection = true;
    private Vector3 msgOffset;
    private Vector2 lastPos = new(float.NegativeInfinity);
    private Transform? lastMsgTarget;

    private bool targetIsMasked => maskTransform.IsAlive();

    public void UpdatePosition()
    {
        if (IsShowing)
            AlignToTarget();
    }

    public void TestUpdataCorners() => directionRefTransform.GetWorldCorners(directionRefWorldCorners);

    private void FindWhatCanHideTarget()
    {
        List<Component> above = [];
        for (var node = fingerTarget; node is not null; node = node.Parent)
            above.AddRange(node.SceneObject.Components);

        targetCanvases = [.. above.OfType<Canvas>()];
        targetCanvasGroups = [.. above.OfType<CanvasGroup>()];
        maskTransform = above.Find(component => component is Mask or RectMask)?.Transform as RectTransform;
    }

    private void AlignToTarget()
    {
        if (fingerTarget.IsAlive())
            fingerAnchorTransform.SceneObject.SetActive(CanBeSeen(fingerTarget));
        if (followTarget)
            FollowTargets();
        UpdateMsgDirection();
    }

    private bool CanBeSeen(Transform target) =>
        target.SceneObject.ActiveInHierarchy
        && (!targetIsMasked || maskTransform!.Rect.Contains(maskTransform.InverseTransformPoint(target.Position).AsVector2()))
        && !Array.Exists(targetCanvases, static canvas => canvas.IsAlive() && !canvas.Enabled)
        && !Array.Exists(targetCanvasGroups, static group => group.IsAlive() && group is { Enabled: true, Alpha: 0 });

    private void FollowTargets()
    {
        Follow(fingerAnchorTransform, fingerTarget, Vector3.Zero);
        Follow(msgAnchorTransform, msgTarget, msgOffset);
    }

    private void Follow(RectTransform anchor, Transform? target, Vector3 offset)
    {
        if (!target.IsAlive())
            return;

        if (target is RectTransform)
            anchor.Position = target.Position + offset;
        else
            anchor.AnchoredPosition = (Canvas.WorldToCanvasPosition(target.Position) + offset).AsVector2();
    }

    private void UpdateMsgDirection()
    {
        var fingerPosition = fingerAnchorTransform.AnchoredPosition;
        if (!msgTarget.IsAlive() || (msgTarget == lastMsgTarget && Vector2.DistanceSquared(fingerPosition, lastPos) < StillDistanceSquared))
            return;

        (lastMsgTarget, lastPos) = (msgTarget, fingerPosition);
        var (message, bottomLeft, topRight) = (msgAnchorTransform.Position, directionRefWorldCorners[0], directionRefWorldCorners[2]);
        var column = message.X < bottomLeft.X ? LeftLayout : message.X > topRight.X ? RightLayout : MiddleLayout;
        MsgTypeSwitch(allowFlipDirection && message.Y > topRight.Y ? column + FlippedLayouts : column);
    }
}
