namespace Overleap.Engine;

/// <summary>What a <see cref="TweenAnimation"/> changes.</summary>
public enum TweenProperty
{
    Scale,
    Position,
    LocalPosition,
    AnchoredPosition,
    SizeDelta,

    /// <summary>Local degrees about z, turned in full.</summary>
    Rotation,
    Color,
    Alpha,
    PunchScale,
}

/// <summary>Holds one tween that is configured in a scene, and offers its controls.</summary>
public sealed class TweenAnimation : Component
{
    public TweenProperty property;

    /// <summary>The object that changes; the component's own when not given.</summary>
    public SceneObject? target;

    /// <summary>When given, is set as soon as the tween is made; otherwise the tween starts from where the object stands.</summary>
    public MotionValue? from;

    public MotionValue to;

    /// <summary>Whether <see cref="to"/> is an amount to add.</summary>
    public bool relative;

    public float duration = 1f;
    public float delay;
    public Ease ease = Ease.OutQuad;

    /// <summary>When given, takes the place of the ease.</summary>
    public Curve? curve;

    public int loops = 1;
    public LoopType loopType;
    public bool unscaled;
    public bool autoPlay = true;
    public bool autoKill;
    public string? id;

    private Tweener? tween;

    /// <summary>Whether the target has the property.</summary>
    public bool IsValid => property switch
    {
        TweenProperty.AnchoredPosition or TweenProperty.SizeDelta => Animated.Transform is RectTransform,
        TweenProperty.Color or TweenProperty.Alpha => Colored is not null,
        _ => true,
    };

    /// <summary>The tween, made on first use so that other components may ask for it in their own creation hooks.</summary>
    public Tweener? Tween
    {
        get
        {
            if (tween is null) CreateTween(autoPlay);
            return tween;
        }
    }

    private SceneObject Animated => target ?? SceneObject;

    /// <summary>A fade takes the whole group where there is one.</summary>
    private IColored? Colored => property == TweenProperty.Alpha && Animated.GetComponent<CanvasGroup>() is { } group
        ? group
        : Animated.GetComponents<IColored>().FirstOrDefault(colored => colored is not CanvasGroup);

    /// <summary>Makes the tween from the current settings, unless a live one exists.</summary>
    public void CreateTween(bool play = true)
    {
        if (tween is { IsActive: true } || IsDestroyed || !IsValid) return;
        tween = Build().WithEase(ease).WithDelay(delay).WithLoops(loops, loopType).Unscaled(unscaled).WithAutoKill(autoKill);
        tween.WithTarget(this).WithId(id);
        if (curve is not null) tween.WithEase(curve);
        if (!play) tween.Pause();
    }

    public void Play() => Tween?.Play();

    public void PlayForward() => Tween?.PlayForward();

    public void PlayBackwards() => Tween?.PlayBackwards();

    public void Pause() => Tween?.Pause();

    public void Rewind() => Tween?.Rewind();

    public void Restart() => Tween?.Restart();

    public void Complete() => Tween?.Complete();

    public void Kill() => tween?.Kill();

    protected override void OnCreate()
    {
        if (Tween is null) Log.Error($"The tween on {SceneObject.Name} has no {property} to change.");
    }

    protected override void OnDestroy() => Kill();

    private Tweener Build()
    {
        Transform moved = Animated.Transform;
        return property switch
        {
            TweenProperty.Scale => Between(moved.TweenScale, value => value.ToVector3(relative ? 0f : 1f)),
            TweenProperty.Position => Between(moved.TweenPosition, value => value.ToVector3(0f)),
            TweenProperty.LocalPosition => Between(moved.TweenLocalPosition, value => value.ToVector3(0f)),
            TweenProperty.AnchoredPosition => Between(((RectTransform)moved).TweenAnchoredPosition, value => value.Vector.AsVector2()),
            TweenProperty.SizeDelta => Between(((RectTransform)moved).TweenSizeDelta, value => value.Vector.AsVector2()),
            TweenProperty.Rotation => Between(
                (end, seconds) => moved.TweenLocalRotation(end, seconds, RotationMode.Beyond360), value => Vector3.UnitZ * value.Vector.X),
            TweenProperty.Color => Between(Colored!.TweenColor, value => Color.FromVector4(value.Vector)),
            TweenProperty.Alpha => Between(Colored!.TweenAlpha, value => value.Vector.X),
            _ => moved.TweenPunchScale(to.ToVector3(0f), duration),
        };
    }

    private Tweener Between<T>(Func<T, float, ValueTweener<T>> make, Func<MotionValue, T> convert) where T : struct
    {
        ValueTweener<T> made = make(convert(to), duration).Relative(relative);
        return from is { } start ? made.From(convert(start)) : made;
    }
}
