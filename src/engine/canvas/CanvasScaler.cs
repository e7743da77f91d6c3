namespace Overleap.Engine;

/// <summary>Scales a root canvas so that a design made for one size suits any screen.</summary>
public sealed class CanvasScaler : Component
{
    /// <summary>When off, a canvas unit stays one pixel.</summary>
    public bool ScalesWithScreen = true;

    public Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>0 keeps the reference width, 1 the reference height; values between blend the two.</summary>
    public float Match;

    internal float ScaleFor(Vector2 screenSize)
    {
        var ratio = screenSize / ReferenceSize;
        var scale = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
        return ScalesWithScreen && float.IsFinite(scale) && scale > 0 ? scale : 1;
    }

    protected override void OnEnable() => Transform.GetEnabled<Canvas>()?.FitToScreen();
}
