namespace Overleap.Engine;

/// <summary>Small operations on transforms that canvas, layout and pointer code share. None of them allocates.</summary>
public static class CanvasExtensions
{
    /// <summary>Sets the width or height of a rectangle, keeping its anchors.</summary>
    public static void SetLength(this RectTransform rect, LayoutAxis axis, float length) =>
        rect.SizeDelta = rect.SizeDelta.WithElement((int)axis, length - rect.AnchorSpan[(int)axis]);

    /// <summary>Where a screen point lies in the local space of an object on a canvas; false while it is scaled to nothing.</summary>
    public static bool TryScreenToLocal(this Transform transform, Vector2 screenPoint, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(transform.LocalToScreen(), out var screenToLocal);
        local = Vector2.Transform(screenPoint, screenToLocal);
        return invertible;
    }

    /// <summary>The screen point in the middle of a rectangle on a canvas.</summary>
    public static Vector2 ScreenCenter(this RectTransform rect) => Vector2.Transform(rect.Rect.Center, rect.LocalToScreen());

    /// <summary>From the local space of an object on a canvas to screen pixels.</summary>
    public static Matrix3x2 LocalToScreen(this Transform transform) =>
        transform.LocalToScreen(Canvas.RootOf(transform)?.WorldToScreen ?? Matrix3x2.Identity);

    internal static Matrix3x2 LocalToScreen(this Transform transform, in Matrix3x2 worldToScreen)
    {
        var matrix = transform.LocalToWorld;
        return new Matrix3x2(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42) * worldToScreen;
    }

    /// <summary>The first enabled component of a kind on the transform's object.</summary>
    internal static T? GetEnabled<T>(this Transform transform) where T : class
    {
        foreach (var component in transform.SceneObject.Components)
        {
            if (component.Enabled && component is T match)
                return match;
        }

        return null;
    }
}
