/*
 * Stores the settings of a tween and resolves the object it is meant for, but builds and plays
 * nothing itself. Reading Target has a side effect, as it writes the resolved object back to
 * targetGO.
 */
namespace Pemberlux.UI;

/// <summary>A record of tween settings, for tools that build tweens.</summary>
public class TweenCreater : Component
{
    public SceneObject? targetGO;
    public float delay;
    public float duration = 1;
    public Ease easeType = Ease.OutQuad;
    public Curve easeCurve = new((0, 0), (1, 1));
    public LoopType loopType = LoopType.Restart;
    public int loops = 1;
    public string id = "";
    public bool isRelative;
    public bool isFrom;
    public bool isIndependentUpdate;
    public bool autoKill = true;

    /// <summary>
    /// The numbers follow from the order of the names, such as 1 for Move and 7 for Fade, so a name
    /// inserted midway shifts the later ones and changes what a stored number means.
    /// </summary>
    public enum AnimationType
    {
        None, Move, LocalMove, Rotate, LocalRotate, Scale, Color, Fade, Text,
        PunchPosition, PunchRotation, PunchScale, ShakePosition, ShakeRotation, ShakeScale,
        CameraAspect, CameraBackgroundColor, CameraFieldOfView, CameraOrthoSize, CameraPixelRect, CameraRect, UIWidthHeight,
    }

    public enum TargetType
    {
        Unset, Camera, CanvasGroup, Image, Light, RectTransform, Renderer, SpriteRenderer, Rigidbody, Rigidbody2D, Text, Transform,
        SpriteToolkitSprite, SpriteToolkitTextMesh, RichTextLabel, RichTextLabelUI,
    }

    /// <summary>The object to animate: this one unless another is given.</summary>
    public SceneObject Target => targetGO = targetGO.OrNone() ?? SceneObject;
}
