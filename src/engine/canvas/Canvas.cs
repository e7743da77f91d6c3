namespace Overleap.Engine;

/// <summary>Draws the graphics on and under its object, parents before children. A disabled one hides them all.</summary>
public sealed class Canvas : Drawable
{
    private static readonly List<Canvas> enabledCanvases = [];

    /// <summary>How a root canvas is placed; a nested one follows its root.</summary>
    public CanvasMode Mode;

    /// <summary>Gives a nested canvas its own turn by its sorting order, free of the masks above it.</summary>
    public bool OverrideSorting;

    /// <summary>How far before the camera a <see cref="CanvasMode.Camera"/> canvas stands.</summary>
    public float PlaneDistance = 10;

    static Canvas() => StaticState.OnReset(enabledCanvases.Clear);

    /// <summary>The outermost canvas above this one, or this one.</summary>
    public Canvas Root => RootOf(Transform) ?? this;

    public bool IsRoot => Root == this;

    /// <summary>Screen pixels to a unit of a root canvas that covers the screen.</summary>
    public float ScaleFactor => Root.Transform.GetEnabled<CanvasScaler>()?.ScaleFor(Screen.Size) ?? 1;

    public override bool IsOverlay => Root.Mode == CanvasMode.Overlay;

    internal Matrix3x2 WorldToScreen => !IsOverlay && Camera.Drawing is { } camera ? camera.WorldToScreen : Matrix3x2.Identity;

    protected internal override bool DrawsItself => (OverrideSorting || IsRoot) && !IsUnderDisabledCanvas();

    internal static Canvas? RootOf(Transform transform)
    {
        Canvas? root = null;
        for (var node = transform; node != null; node = node.Parent)
            root = node.GetComponent<Canvas>() ?? root;
        return root;
    }

    internal static void FitAll()
    {
        for (var i = 0; i < enabledCanvases.Count; i++)
            enabledCanvases[i].FitToScreen();
    }

    /// <summary>Whether the walk through an outer canvas, to draw or to find hits, goes on into this one.</summary>
    internal bool IsPartOfOuterCanvas => Enabled && !OverrideSorting;

    internal void FitToScreen()
    {
        if (Mode == CanvasMode.World || Transform is not RectTransform rect || !IsRoot)
            return;

        var scale = ScaleFactor;
        Cover(rect, scale);

        // A size-changed hook may answer the new shape by changing the scaler.
        if (ScaleFactor != scale)
            Cover(rect, ScaleFactor);
    }

    protected internal override void Draw(DrawList list) => CanvasPainter.Paint(this, list);

    protected override void OnEnable()
    {
        enabledCanvases.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => enabledCanvases.Remove(this);

    private void Cover(RectTransform rect, float scale)
    {
        var center = new Vector3(Screen.Size / 2, 0);
        var worldScale = scale;
        if (Mode == CanvasMode.Camera && Camera.Drawing is { } camera)
        {
            center = camera.ScreenToWorldPoint(center with { Z = PlaneDistance });
            worldScale /= camera.PixelsPerUnit;
        }

        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f);
        rect.LocalScale = new Vector3(worldScale);
        rect.Position = center;
        rect.SizeDelta = Screen.Size / scale;
    }

    private bool IsUnderDisabledCanvas()
    {
        for (var node = Transform.Parent; node != null; node = node.Parent)
        {
            if (node.GetComponent<Canvas>() is { Enabled: false })
                return true;
        }

        return false;
    }
}
