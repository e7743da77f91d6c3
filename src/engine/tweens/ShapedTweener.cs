namespace Overleap.Engine;

/// <summary>A tweener whose motion is a formula of the start value and the plain and eased progress: a punch, a jump.</summary>
internal sealed class ShapedTweener(Func<Vector3> read, Action<Vector3, float, float> write, float duration) : Tweener(duration)
{
    private Vector3 start;

    private protected override void Begin() => start = read();

    private protected override void Apply(float progress, float eased) => write(start, progress, eased);
}
