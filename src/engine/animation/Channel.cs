namespace Overleap.Engine;

/// <summary>
/// One animated property of one object. Keys are relative to the rest pose, so that a clip fits any creature: positions and rotations
/// are added to it, and scales and colours multiply it.
/// </summary>
/// <param name="blends">False for a flag, which jumps from key to key.</param>
internal sealed class Channel(Vector4 neutral, Action<Vector4> write, bool blends = true)
{
    /// <summary>The value last written; none while the property is left to other code.</summary>
    private Vector4? shown;

    private Vector4 blendStart;

    /// <summary>The curve of the current state, if it has one for this property.</summary>
    public Curve? Curve { get; private set; }

    public static Channel For(SceneObject target, TrackProperty property, bool includeChildren) => property switch
    {
        TrackProperty.Position => Offset(target.Transform, Vector2.One),
        TrackProperty.X => Offset(target.Transform, Vector2.UnitX),
        TrackProperty.Y => Offset(target.Transform, Vector2.UnitY),
        TrackProperty.Scale => Scale(target.Transform, Vector2.One),
        TrackProperty.ScaleX => Scale(target.Transform, Vector2.UnitX),
        TrackProperty.ScaleY => Scale(target.Transform, Vector2.UnitY),
        TrackProperty.Rotation => Rotation(target.Transform),
        TrackProperty.Color => Tint(target, includeChildren, (now, rest, key) => (rest * Color.FromVector4(key)).WithAlpha(now.A)),
        TrackProperty.Alpha => Tint(target, includeChildren, (now, rest, key) => now.WithAlpha(rest.A * key.X)),
        _ => new(new Vector4(target.ActiveSelf ? 1f : 0f), key => target.SetActive(key.X >= 1f), blends: false),
    };

    public void Follow(Curve? curve)
    {
        Curve = curve;
        blendStart = shown ?? neutral;
    }

    /// <summary>Writes the property. Without a curve it goes back to rest and is then left to other code.</summary>
    public void Show(float time, Ease ease, float blend)
    {
        if (Curve is null && shown is null) return;
        bool isBlending = blends && blend < 1f;
        Vector4 value = Curve?.Sample(time, blends ? ease : Ease.Step) ?? neutral;
        if (isBlending) value = Vector4.Lerp(blendStart, value, blend);
        shown = Curve is not null || isBlending ? value : null;
        write(value);
    }

    private static Channel Offset(Transform transform, Vector2 axes)
    {
        Vector2 Read() => transform is RectTransform rect ? rect.AnchoredPosition : transform.LocalPosition.AsVector2();

        Vector2 rest = Read();
        return new(Vector4.Zero, key =>
        {
            if (transform.IsDestroyed) return;
            Vector2 position = Vector2.Lerp(Read(), rest + key.AsVector2(), axes);
            if (transform is RectTransform rect) rect.AnchoredPosition = position;
            else transform.LocalPosition = new Vector3(position, transform.LocalPosition.Z);
        });
    }

    private static Channel Scale(Transform transform, Vector2 axes)
    {
        Vector2 rest = transform.LocalScale.AsVector2();
        return new(Vector4.One, key =>
        {
            Vector3 now = transform.LocalScale;
            transform.LocalScale = new Vector3(Vector2.Lerp(now.AsVector2(), rest * key.AsVector2(), axes), now.Z);
        });
    }

    private static Channel Rotation(Transform transform)
    {
        Quaternion rest = transform.LocalRotation;
        return new(Vector4.Zero, key =>
            transform.LocalRotation = rest * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(key.X)));
    }

    private static Channel Tint(SceneObject target, bool includeChildren, Func<Color, Color, Vector4, Color> mix)
    {
        IEnumerable<IColored> found = includeChildren ? target.GetComponentsInChildren<IColored>(true) : target.GetComponents<IColored>();
        (IColored Part, Color AtRest)[] parts = [.. found.Select(part => (part, part.Color))];
        return new(Vector4.One, key =>
        {
            foreach (var (part, rest) in parts) part.Color = mix(part.Color, rest, key);
        });
    }
}
