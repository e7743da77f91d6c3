/*
 * Switch kills the tween in progress, then for a non-zero index puts the target at the first point
 * and starts a new tween over Points. At index 0 the target stays where it stopped, unless
 * rewindWhenStop returns it to the first point.
 */
namespace Pemberlux.UI;

/// <summary>Moves a transform along a path, in real time, while on.</summary>
public class TweenPathSwitch : GraphicSwitch
{
    private const int PathResolution = 10;

    /// <summary>A drawn line from which <see cref="AddToData"/> takes the points.</summary>
    public CanvasLine? pointReader;

    public Vector3[] Points = [];
    public float Duration;
    public PathType PathType;
    public PathMode PathMode = PathMode.Full3D;
    public bool rewindWhenStop;
    public int loops;
    public LoopType loopType;
    public Ease ease;
    public Transform target = null!;

    private Tween? tween;

    public override int NumOfOptions() => 2;

    public override void Switch(int idx)
    {
        if (!TrySelect(idx))
            return;

        tween?.Kill();
        // Placing the target first keeps a restarted path from beginning where the last one was
        // cut short. Points needs at least one entry here.
        if (idx != 0 || rewindWhenStop)
            target.LocalPosition = Points[0];
        if (idx != 0)
            tween = target.TweenLocalPath(Points, Duration, PathType, PathMode, PathResolution)
                .WithLoops(loops, loopType).WithEase(ease).Unscaled();
    }

    public void AddToData() => Points = Array.ConvertAll(pointReader!.Points, point => point.ToVector3());
}
