using System.Runtime.CompilerServices;

namespace Pemberlux.Tweening;

/// <summary>Makes tweens awaitable.</summary>
public static class Extensions
{
    public static TweenAwaiter GetAwaiter(this Tween tween) => new(tween);

    /// <summary>Resumes when the tween is killed, at its completion or earlier, by taking over its kill callback.</summary>
    public readonly struct TweenAwaiter(Tween tween) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => tween.IsComplete;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => tween.OnKill(continuation);

        public void UnsafeOnCompleted(Action continuation) => tween.OnKill(continuation);
    }
}
