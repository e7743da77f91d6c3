/*
 * Finds what a screen point touches by taking the canvases in draw order and walking each one's
 * tree from parent to child. Hits are gathered in that order and reversed at the end, so a later
 * canvas beats an earlier one and a child beats its parent. Visit hands group state and listening
 * down by value, so a change in one branch leaves its siblings alone.
 */
namespace Overleap.Engine;

/// <summary>Lets the graphics of the canvas on its object take touches. Without one, or while it is off, touches pass through.</summary>
public sealed class Raycaster : Component
{
    private static readonly DrawPass sorter = new();
    private static readonly List<Drawable> drawOrder = [];

    /// <summary>Fills a list with the graphics that take a touch at a screen point, topmost first.</summary>
    internal static void CastAll(Vector2 point, List<Graphic> hits)
    {
        hits.Clear();
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(point))
            return;

        sorter.ListInOrder(drawOrder);
        foreach (var drawable in drawOrder)
        {
            if (drawable is not Canvas canvas)
                continue;
            var ray = new Ray(canvas, canvas.WorldToScreen, point, hits);
            ray.Visit(canvas.Transform, CanvasGroup.StateOf(canvas.Transform.Parent), listening: false);
        }

        drawOrder.Clear();
        hits.Reverse();
    }

    private readonly struct Ray(Canvas canvas, Matrix3x2 worldToScreen, Vector2 point, List<Graphic> hits)
    {
        public void Visit(Transform node, GroupState groups, bool listening)
        {
            if (!node.SceneObject.ActiveSelf)
                return;
            if (node.GetComponent<Canvas>() is { } own)
            {
                // A nested canvas that stands on its own is left to its own turn in CastAll;
                // visiting it here too could list its graphics twice.
                if (own != canvas && !own.IsPartOfOuterCanvas)
                    return;
                listening = node.GetEnabled<Raycaster>() != null;
            }

            groups = node.GetEnabled<CanvasGroup>()?.Apply(groups) ?? groups;
            var graphic = node.GetEnabled<Graphic>();
            if (listening && groups.BlocksRaycasts && graphic is { RaycastTarget: true } && Hits(node, graphic.TouchArea))
                hits.Add(graphic);

            // Masks are tested after the node's own graphic, so a point outside one cuts off only
            // the children.
            if (node.GetEnabled<RectMask>() is { } rectMask && !Hits(node, rectMask.Window))
                return;
            if (graphic != null && node.GetEnabled<Mask>() != null && !Hits(node, graphic.RectTransform.Rect))
                return;
            for (var i = 0; i < node.ChildCount; i++)
                Visit(node.GetChild(i), groups, listening);
        }

        /// <summary>
        /// A transform scaled to zero has no inverse, so nothing on it can be hit.
        /// </summary>
        private bool Hits(Transform node, Rect area) =>
            Matrix3x2.Invert(node.LocalToScreen(worldToScreen), out var screenToLocal)
            && area.Contains(Vector2.Transform(point, screenToLocal));
    }
}
