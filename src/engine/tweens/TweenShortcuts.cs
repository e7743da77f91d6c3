/*
 * Builds tweens that write straight to a transform, rectangle or colour. Most hand Tweens.To a
 * getter, a setter and an end value; the punch, the jump and the path use tweeners of their own.
 * All pass through Of, which records the object for finding and killing the tween. The getter
 * gives the start when the tween begins, unless From has set one, so a tween made early still
 * starts from where the object then stands.
 */
namespace Overleap.Engine;

/// <summary>Ready-made tweens of transforms and colours. Each takes the object it changes as its target.</summary>
public static class TweenShortcuts
{
    /// <summary>Makes an object both the target of a tween and the thing whose destruction ends it.</summary>
    public static T Of<T>(this T tween, object subject) where T : Tween
    {
        // Subject stays null when the object is no EngineObject, as an IColored may be; the target
        // is still set, so the tween can be found by it.
        tween.Subject = subject as EngineObject;
        return tween.WithTarget(subject);
    }

    /// <summary>
    /// Finds tweens by their current target, so one that was given another target afterwards, as
    /// TweenAnimation does with WithTarget(this), is not found through the transform.
    /// </summary>
    public static void KillTweens(this EngineObject target, bool complete = false) => Tweens.Kill(target, complete);

    public static bool IsTweening(this EngineObject target) => Tweens.IsTweening(target);

    extension(Transform target)
    {
        public ValueTweener<Vector3> TweenPosition(Vector3 end, float duration) =>
            Tweens.To(() => target.Position, value => target.Position = value, end, duration).Of(target);

        // Reads the position afresh at each write and replaces x alone, so tweens of x and y can
        // run side by side. A tween of the whole position would overwrite both.
        public ValueTweener<float> TweenPositionX(float end, float duration) =>
            Tweens.To(() => target.Position.X, x => target.Position = target.Position with { X = x }, end, duration).Of(target);

        public ValueTweener<float> TweenPositionY(float end, float duration) =>
            Tweens.To(() => target.Position.Y, y => target.Position = target.Position with { Y = y }, end, duration).Of(target);

        public ValueTweener<Vector3> TweenLocalPosition(Vector3 end, float duration) =>
            Tweens.To(() => target.LocalPosition, value => target.LocalPosition = value, end, duration).Of(target);

        public ValueTweener<float> TweenLocalPositionX(float end, float duration) =>
            Tweens.To(() => target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x }, end, duration)
                .Of(target);

        public ValueTweener<float> TweenLocalPositionY(float end, float duration) =>
            Tweens.To(() => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y }, end, duration)
                .Of(target);

        public ValueTweener<Vector3> TweenScale(Vector3 end, float duration) =>
            Tweens.To(() => target.LocalScale, value => target.LocalScale = value, end, duration).Of(target);

        public ValueTweener<Vector3> TweenScale(float end, float duration) => target.TweenScale(new Vector3(end), duration);

        public ValueTweener<float> TweenScaleX(float end, float duration) =>
            Tweens.To(() => target.LocalScale.X, x => target.LocalScale = target.LocalScale with { X = x }, end, duration).Of(target);

        public ValueTweener<float> TweenScaleY(float end, float duration) =>
            Tweens.To(() => target.LocalScale.Y, y => target.LocalScale = target.LocalScale with { Y = y }, end, duration).Of(target);

        // All three angles are written at each update. The mode settles only how the end is worked
        // out from the start: see Turning.
        public ValueTweener<Vector3> TweenRotation(Vector3 degrees, float duration, RotationMode mode = RotationMode.Shortest) =>
            Turning(Tweens.To(() => target.EulerAngles, value => target.EulerAngles = value, degrees, duration), mode).Of(target);

        public ValueTweener<Vector3> TweenLocalRotation(Vector3 degrees, float duration, RotationMode mode = RotationMode.Shortest) =>
            Turning(Tweens.To(() => target.LocalEulerAngles, value => target.LocalEulerAngles = value, degrees, duration), mode).Of(target);

        /// <summary>Springs the scale out by an amount and lets it swing back to where it was.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far, from 0 to 1, it swings to the other side.</param>
        public Tweener TweenPunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
        {
            // Each swing is half a sine wave. With vibrato 10, a duration of 0.5 gives 5 swings;
            // 0.1 gives 1, raised to 2 so that there is a swing out and one to the other side.
            int swings = Math.Max(2, (int)(vibrato * duration));
            // Works from the start scale, not the current one, so the offsets don't add up. The
            // last argument is ignored: an ease has no effect on a punch.
            void Write(Vector3 start, float progress, float _) => target.LocalScale = start + punch * Swing(progress, swings, elasticity);
            return new ShapedTweener(() => target.LocalScale, Write, duration).Of(target);
        }

        /// <summary>Moves to a world position in arcs of a given height. The ease shapes the travel, not the arcs.</summary>
        public Tweener TweenJump(Vector3 end, float height, int jumps, float duration)
        {
            void Write(Vector3 start, float progress, float eased)
            {
                // The part of the current arc that is done, from 0 up to but not including 1. With
                // 2 jumps, progress 0.25 gives 0.5, the top of the first arc, and 0.5 gives 0, the
                // landing between the two. Zero or negative jumps count as 1.
                float phase = progress * Math.Max(jumps, 1) % 1f;
                // The factor 4 makes the top equal to height, since phase * (1 - phase) is 0.25 at
                // its largest. At progress 1 the phase is 0, so the arc adds nothing to the end
                // position.
                target.Position = Vector3.Lerp(start, end, eased) + Vector3.UnitY * (4f * height * phase * (1f - phase));
            }

            return new ShapedTweener(() => target.Position, Write, duration).Of(target);
        }

        /// <summary>Moves through local points; a curved segment is made of <paramref name="resolution"/> straight pieces.</summary>
        public Tweener TweenLocalPath(
            IEnumerable<Vector3> points, float duration,
            PathType type = PathType.Linear, PathMode mode = PathMode.Full3D, int resolution = 10) =>
            new PathTweener(target, [.. points], duration, type, mode, resolution).Of(target);
    }

    extension(RectTransform target)
    {
        public ValueTweener<Vector2> TweenAnchoredPosition(Vector2 end, float duration) =>
            Tweens.To(() => target.AnchoredPosition, value => target.AnchoredPosition = value, end, duration).Of(target);

        public ValueTweener<float> TweenAnchoredPositionX(float end, float duration) =>
            Tweens.To(() => target.AnchoredPosition.X, x => target.AnchoredPosition = target.AnchoredPosition with { X = x }, end, duration)
                .Of(target);

        public ValueTweener<float> TweenAnchoredPositionY(float end, float duration) =>
            Tweens.To(() => target.AnchoredPosition.Y, y => target.AnchoredPosition = target.AnchoredPosition with { Y = y }, end, duration)
                .Of(target);

        public ValueTweener<Vector2> TweenAnchorMin(Vector2 end, float duration) =>
            Tweens.To(() => target.AnchorMin, value => target.AnchorMin = value, end, duration).Of(target);

        public ValueTweener<Vector2> TweenAnchorMax(Vector2 end, float duration) =>
            Tweens.To(() => target.AnchorMax, value => target.AnchorMax = value, end, duration).Of(target);

        public ValueTweener<Vector2> TweenPivot(Vector2 end, float duration) =>
            Tweens.To(() => target.Pivot, value => target.Pivot = value, end, duration).Of(target);

        public ValueTweener<Vector2> TweenSizeDelta(Vector2 end, float duration) =>
            Tweens.To(() => target.SizeDelta, value => target.SizeDelta = value, end, duration).Of(target);
    }

    extension(IColored target)
    {
        // Writes all four channels, alpha included. If a TweenAlpha runs on the same object, the
        // one updated later in the frame decides the alpha.
        public ValueTweener<Color> TweenColor(Color end, float duration) =>
            Tweens.To(() => target.Color, value => target.Color = value, end, duration).Of(target);

        // Keeps the red, green and blue that the object has at each write, so other code may
        // change them during a fade.
        public ValueTweener<float> TweenAlpha(float end, float duration) =>
            Tweens.To(() => target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha), end, duration).Of(target);
    }

    /// <summary>
    /// Sets how the end angles are read. A later call to Relative replaces the choice made here,
    /// and a relative tween skips the wrapping.
    /// </summary>
    private static ValueTweener<Vector3> Turning(ValueTweener<Vector3> tweener, RotationMode mode)
    {
        // ValueTweener.Begin then shifts the end by whole turns: from 350 to 10 degrees the end
        // becomes 370, a turn of 20 forwards instead of 340 back. In other modes the angles are
        // used as given.
        tweener.WrapsAngles = mode == RotationMode.Shortest;
        return tweener.Relative(mode == RotationMode.Additive);
    }

    /// <summary>A sine that is 1 at its first crest and dies away to 0.</summary>
    private static float Swing(float progress, int swings, float elasticity)
    {
        // The second factor is capped at 1 until the first crest, at progress 0.5 / swings, then
        // falls in a straight line to 0. With 5 swings the crest at 0.1 is 1 and the trough at 0.3
        // is -0.7 / 0.9, about -0.78, before elasticity. It needs at least one swing, which the
        // caller ensures.
        float swing = MathF.Sin(progress * swings * MathF.PI) * Math.Min(1f, (1f - progress) / (1f - 0.5f / swings));
        // Only the swings to the other side are scaled; at elasticity 0 the value never goes below
        // 0.
        return swing < 0f ? swing * elasticity : swing;
    }
}
