namespace Overleap.Engine;

/// <summary>Chainable settings and callbacks of a tween. A callback replaces the one set before it.</summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Waits before the first pass only.</summary>
        public T WithDelay(float seconds)
        {
            tween.Delay = Math.Max(seconds, 0f);
            return tween;
        }

        /// <summary>Sets the number of passes: 0 counts as 1, and a negative number is <see cref="Tween.Endless"/>.</summary>
        public T WithLoops(int loops, LoopType type = LoopType.Restart)
        {
            tween.LoopType = type;
            tween.Loops = loops == 0 ? 1 : loops;
            return tween;
        }

        public T WithTarget(object? target)
        {
            tween.Target = target;
            return tween;
        }

        public T WithId(object? id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Without auto-kill a completed tween stays, to be rewound or played backwards.</summary>
        public T WithAutoKill(bool autoKill = true)
        {
            tween.AutoKill = autoKill;
            return tween;
        }

        /// <summary>Runs on real time, whatever the time scale.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        public T Paused()
        {
            tween.Pause();
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        /// <summary>Runs after completion and on an early kill.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed = callback;
            return tween;
        }
    }

    extension<T>(T tweener) where T : Tweener
    {
        public T WithEase(Ease ease)
        {
            tweener.EaseCurve = null;
            tweener.Ease = ease;
            return tweener;
        }

        public T WithEase(Curve curve)
        {
            tweener.EaseCurve = curve;
            return tweener;
        }
    }

    /// <summary>Sets all three components at once and starts from there.</summary>
    public static ValueTweener<Vector3> From(this ValueTweener<Vector3> tweener, float uniform) => tweener.From(new Vector3(uniform));
}
