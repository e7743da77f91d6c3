/*
 * Paints a canvas depth first: Visit reads a node's components, shows its graphic, opens any mask
 * and scissor, visits the children, then closes both in reverse order. Group state and the clip
 * box pass down as arguments, so siblings do not affect each other. One static mesh serves each
 * graphic in turn and must reach the draw list before the next Build.
 */
namespace Overleap.Engine;

/// <summary>Walks the objects of one canvas and hands their graphics to a draw list.</summary>
internal readonly struct CanvasPainter(Canvas canvas, DrawList list)
{
    private static readonly QuadMesh mesh = new();

    /// <summary>
    /// Starts from the groups above the canvas, since Visit applies only those from its own node
    /// down.
    /// </summary>
    public static void Paint(Canvas canvas, DrawList list) =>
        new CanvasPainter(canvas, list).Visit(canvas.Transform, CanvasGroup.StateOf(canvas.Transform.Parent), null);

    private void Visit(Transform node, GroupState groups, PixelBox? clip)
    {
        if (!node.SceneObject.ActiveSelf)
            return;

        Graphic? graphic = null;
        Mask? mask = null;
        RectMask? rectMask = null;
        foreach (var component in node.SceneObject.Components)
        {
            switch (component)
            {
                // Leaves the whole subtree to the nested canvas, or hides it if that is disabled.
                // This case must precede the disabled one, which would skip just the component and
                // still draw the children.
                case Canvas { IsPartOfOuterCanvas: false } nested when nested != canvas: return;
                case { Enabled: false }: break;
                case Graphic found: graphic = found; break;
                case CanvasGroup group: groups = group.Apply(groups); break;
                case Mask found: mask = found; break;
                case RectMask found: rectMask = found; break;
            }
        }

        if (graphic != null && mask is not { ShowGraphic: false })
            Show(graphic, groups.Alpha, clip);

        // A mask takes its shape from the graphic, so without one it masks nothing.
        var masked = mask != null && graphic != null && groups.Alpha > 0;
        if (masked)
            PushMask(graphic!);
        if (rectMask != null)
            clip = PushScissor(rectMask, clip);

        for (var i = 0; i < node.ChildCount; i++)
            Visit(node.GetChild(i), groups, clip);

        if (rectMask != null)
            list.PopScissor();
        if (masked)
            list.PopMask();
    }

    private void Show(Graphic graphic, float alpha, PixelBox? clip)
    {
        // With no clip the result is null, which matches neither pattern, so the graphic is not
        // culled. This runs before the alpha test so that transparent graphics are told too.
        var visible = clip is { } window ? Overlap(window, graphic.Transform, graphic.RectTransform.Rect) : clip;
        graphic.SetCulled(visible is { Width: 0 } or { Height: 0 });
        if (alpha <= 0 || graphic.Color.A <= 0)
            return;

        Build(graphic);
        graphic.Transform.GetEnabled<GradientEffect>()?.Apply(mesh);
        mesh.Multiply(graphic.Tint.WithAlpha(graphic.Tint.A * alpha));
        mesh.AddTo(list);
    }

    private void PushMask(Graphic shape)
    {
        Build(shape);
        // White vertices keep the graphic's own colour and alpha out of the mask's shape.
        foreach (ref var vertex in mesh.Vertices)
            vertex.Color = Color.White;
        list.BeginMask();
        mesh.AddTo(list);
        list.EndMask();
    }

    private PixelBox PushScissor(RectMask rectMask, PixelBox? clip)
    {
        list.SetLocalToWorld(rectMask.Transform.LocalToWorld);
        list.PushScissor(rectMask.Window);
        return Overlap(clip ?? new PixelBox(0, 0, list.Width, list.Height), rectMask.Transform, rectMask.Window);
    }

    private void Build(Graphic graphic)
    {
        list.SetLocalToWorld(graphic.Transform.LocalToWorld);
        mesh.Begin(list.Transform);
        graphic.BuildMesh(mesh);
    }

    private PixelBox Overlap(PixelBox box, Transform owner, Rect rect)
    {
        var matrix = owner.LocalToScreen(list.View);
        var center = Vector2.Transform(rect.Center, matrix);
        // Half the size of the upright box around the transformed rectangle: 100 by 40 turned a
        // quarter gives (20, 50).
        var reach = (Vector2.Abs(new(matrix.M11, matrix.M12)) * rect.Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * rect.Height) / 2;
        return box.Clip(center - reach, center + reach);
    }
}
