namespace Overleap.Engine;

/// <summary>An orthographic view along +Z. Screen points are pixels and viewport points run from 0 to 1, both with Y up.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> enabledCameras = [];

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize = 5;

    public Color BackgroundColor = Color.Black;

    static Camera() => StaticState.OnReset(enabledCameras.Clear);

    /// <summary>The camera that draws: the one enabled last, or that of a scene which is still waking.</summary>
    public static Camera? Main => Drawing ?? SceneObject.FindAny<Camera>();

    public float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>How many screen pixels a world unit measures.</summary>
    public float PixelsPerUnit => Screen.Size.Y / (2 * OrthographicSize);

    public Matrix4x4 CameraToWorld => Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);

    /// <summary>From the world's XY plane to screen pixels.</summary>
    public Matrix3x2 WorldToScreen
    {
        get
        {
            var position = Transform.Position;
            var right = Vector3.Transform(Vector3.UnitX, Transform.Rotation);
            return Matrix3x2.CreateTranslation(-position.X, -position.Y)
                * Matrix3x2.CreateRotation(-MathF.Atan2(right.Y, right.X))
                * Matrix3x2.CreateScale(PixelsPerUnit)
                * Matrix3x2.CreateTranslation(Screen.Size / 2);
        }
    }

    internal static Camera? Drawing => enabledCameras.Count > 0 ? enabledCameras[^1] : null;

    /// <summary>The screen point of a world point; its Z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) =>
        new(Vector2.Transform(new Vector2(world.X, world.Y), WorldToScreen), world.Z - Transform.Position.Z);

    /// <summary>The world point under a screen point, whose Z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Matrix3x2.Invert(WorldToScreen, out var screenToWorld);
        return new Vector3(Vector2.Transform(new Vector2(screen.X, screen.Y), screenToWorld), Transform.Position.Z + screen.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector2 screen) => ScreenToWorldPoint(new Vector3(screen, 0));

    public Vector3 WorldToViewportPoint(Vector3 world) => ScreenToViewportPoint(WorldToScreenPoint(world));

    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ScreenToWorldPoint(ViewportToScreenPoint(viewport));

    public Vector3 ScreenToViewportPoint(Vector3 screen) => screen / new Vector3(Screen.Size, 1);

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => viewport * new Vector3(Screen.Size, 1);

    protected override void OnEnable() => enabledCameras.Add(this);

    protected override void OnDisable() => enabledCameras.Remove(this);
}
