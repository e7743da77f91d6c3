namespace Overleap.Engine;

/// <summary>Makes general tweens, finds running ones and advances them all, in creation order, once a frame.</summary>
public static class Tweens
{
    private static readonly List<Tween> all = [];

    static Tweens()
    {
        StaticState.OnReset(all.Clear);
        FrameLoop.Register(FrameStage.Tweens, Update);
    }

    public static ValueTweener<float> To(Func<float> read, Action<float> write, float end, float duration) =>
        new(read, write, end, duration, value => new Vector4(value), packed => packed.X);

    public static ValueTweener<Vector2> To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        new(read, write, end, duration, value => value.AsVector4(), packed => packed.AsVector2());

    public static ValueTweener<Vector3> To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        new(read, write, end, duration, value => value.AsVector4(), packed => packed.AsVector3());

    public static ValueTweener<Color> To(Func<Color> read, Action<Color> write, Color end, float duration) =>
        new(read, write, end, duration, value => value.ToVector4(), Color.FromVector4);

    /// <summary>Tweens a number that lives nowhere, handing it over at each update.</summary>
    public static ValueTweener<float> Value(float from, float to, float duration, Action<float> onValue) =>
        To(() => from, onValue, to, duration);

    public static Sequence DelayedCall(float seconds, Action callback, bool unscaled = false) =>
        new Sequence().AppendInterval(seconds).OnComplete(callback).Unscaled(unscaled);

    /// <summary>Kills the tweens with that target or id. Nested tweens belong to their sequence and are not looked at.</summary>
    public static void Kill(object? targetOrId, bool complete = false)
    {
        // Tweens that the callbacks create lie beyond this count, and live.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (Matches(all[i], targetOrId)) all[i].Kill(complete);
        }
    }

    /// <summary>Whether a tween with that target or id is playing, or waiting out its delay.</summary>
    public static bool IsTweening(object? targetOrId)
    {
        foreach (Tween tween in all)
        {
            if (tween.IsPlaying && Matches(tween, targetOrId)) return true;
        }

        return false;
    }

    internal static void Add(Tween tween) => all.Add(tween);

    private static bool Matches(Tween tween, object? key) =>
        key is not null && IsRunnable(tween) && (key.Equals(tween.Target) || key.Equals(tween.Id));

    private static bool IsRunnable(Tween tween) => tween.IsActive && !tween.IsNested;

    private static void Update()
    {
        float scaled = Time.DeltaTime, real = Time.UnscaledDeltaTime;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            Tween tween = all[i];
            if (IsRunnable(tween)) tween.Advance(tween.IsUnscaled ? real : scaled);
        }

        all.RemoveAll(static tween => !IsRunnable(tween));
    }
}
