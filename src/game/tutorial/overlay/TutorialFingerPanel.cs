/// <summary>Points at a target with a finger or an arrow, shows a message, and can block everything but the target.</summary>
public partial class TutorialFingerPanel : ViewPanel
{
    private const int PlainGesture = 0;
    private const int NoGesture = 5;

    /// <summary>The gestures after the plain one, in the order of their options. The first that is asked for wins.</summary>
    private static readonly PointingType[] Gestures = [PointingType.Drag, PointingType.Zoom, PointingType.Pan, PointingType.Draw];

    /// <summary>The finger's graphic, below the finger anchor.</summary>
    public RectTransform fingerTransform = null!;

    /// <summary>The arrow's graphic, below the finger anchor.</summary>
    public RectTransform arrowTransform = null!;

    // The scene's own animations, which the panel does not drive.
    public GraphicSwitchTween? fingerTween;
    public TweenAnimation? showTween;

    /// <summary>The colour that the blocking layer takes at each set-up.</summary>
    public Color DefaultDimColor;

    [Flags]
    public enum PointingType
    {
        Nothing = 0,
        Finger = 1,
        Arrow = 2,

        /// <summary>A message beside its target.</summary>
        Msg = 4,

        /// <summary>Blocks the screen and lifts the finger's target above the block.</summary>
        Highlight = 8,
        Drag = 16,
        Zoom = 32,
        Pan = 64,
        Draw = 128,

        /// <summary>Blocks the screen.</summary>
        FullScreenButton = 256,

        /// <summary>A message at a fixed place.</summary>
        PopupMsg = 512,
    }

    public enum Alignment
    {
        None,
        TopLeft,
        Top,
        TopRight,
        Left,
        Center,
        Right,
        BottomLeft,
        Bottom,
        BottomRight,
    }

    public Transform? fingerTarget { get; private set; }
    public Transform? msgTarget { get; private set; }
    public PointingType pointingType { get; private set; }

    /// <summary>The controller of the screen that holds the finger's target.</summary>
    public ViewController? targetViewController { get; private set; }

    public bool gameViewTarget => targetViewController is GameViewController;
    public bool blockAndHighlight => pointingType.HasFlag(PointingType.Highlight);
    public Button FullScreenButton => panelButtons[0];

    public void FingerSwitch(bool on) => SetSwitch(on, 0);

    public void ArrowSwitch(bool on) => SetSwitch(on, 1);

    public void MsgSwitch(bool on) => SetSwitch(on, 2);

    public void BlockSwitch(bool on) => SetSwitch(on, 3);

    public void ArrowRotateSwitch(int option) => SetSwitch(option, 4);

    public void MsgTypeSwitch(int option) => SetSwitch(option, 5);

    public void FingerTypeSwitch(int option) => SetSwitch(option, 6);

    public void MsgAnchorSwitch(int option) => SetSwitch(option, 7);

    public void SkipButtonSwitch(int option) => SetSwitch(option, 8);

    public void FullScreenButtonSwitch(bool on) => SetSwitch(on, 9);

    public void PopupMsgSwitch(bool on) => SetSwitch(on, 10);

    /// <summary>Prepares the panel for one pointing.</summary>
    public void Setup(
        Transform? fingerTarget,
        Transform? msgTarget,
        PointingType pointingType,
        string msg,
        Vector3 msgOffset,
        Vector3 fingerSize,
        Vector3 fingerOffset,
        bool allowFlipDirection,
        int arrowRotation)
    {
        ResetToppedTarget();
        ResetDimColor();
        (this.fingerTarget, this.msgTarget, this.pointingType) = (fingerTarget.OrNone(), msgTarget, pointingType);
        (this.msgOffset, this.allowFlipDirection) = (msgOffset, allowFlipDirection);
        targetViewController = this.fingerTarget?.GetComponentInParent<ViewController>();
        FindWhatCanHideTarget();

        SwitchParts(arrowRotation);
        if (blockAndHighlight)
            SetTargetOnTop();

        SetText(msg, 0);
        SetText(msg, 1);
        TestUpdataCorners();
        fingerTransform.LocalScale = arrowTransform.LocalScale = fingerSize;
        fingerTransform.AnchoredPosition = arrowTransform.AnchoredPosition = fingerOffset.AsVector2();
        UpdatePosition();
    }

    public void StopShowing()
    {
        ResetToppedTarget();
        FingerSwitch(false);
        ArrowSwitch(false);
        MsgSwitch(false);
        FingerTypeSwitch(NoGesture);
    }

    public void ResetDimColor() => GetImage(0).Color = DefaultDimColor;

    /// <summary>The panel has no animation of its own.</summary>
    protected override void AddShowTween(Sequence sequence)
    {
    }

    protected override void AddHideTween(Sequence sequence) => ResetToppedTarget();

    private bool Shows(PointingType part) => pointingType.HasFlag(part);

    private void SwitchParts(int arrowRotation)
    {
        MsgAnchorSwitch(0);
        FingerSwitch(Shows(PointingType.Finger));
        ArrowSwitch(Shows(PointingType.Arrow));
        if (Shows(PointingType.Arrow))
            ArrowRotateSwitch(arrowRotation);
        MsgSwitch(Shows(PointingType.Msg));
        if (Shows(PointingType.Finger))
            FingerTypeSwitch(Array.FindIndex(Gestures, Shows) is >= 0 and var gesture ? gesture + 1 : PlainGesture);
        BlockSwitch(blockAndHighlight || Shows(PointingType.FullScreenButton));
        PopupMsgSwitch(Shows(PointingType.PopupMsg));
    }
}
