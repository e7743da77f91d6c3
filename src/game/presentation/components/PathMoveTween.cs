/// <summary>Moves a target through local points, in real time.</summary>
public class PathMoveTween : Component
{
    private const int PathResolution = 10;

    /// <summary>The line whose points <see cref="UpdateData"/> takes.</summary>
    public CanvasLine? pointReader;

    public Vector3[] Points = [];
    public float Duration;
    public PathType PathType;
    public PathMode PathMode = PathMode.Full3D;
    public int loops = 1;
    public LoopType loopType;
    public Ease ease = Ease.OutQuad;
    public Transform target = null!;
    public bool playOnEnable = true;

    private Tween? tween;

    public void PlayTween()
    {
        PrepareTween();
        tween?.Play();
    }

    /// <summary>Puts the target on the first point and makes a paused tween from there.</summary>
    public void PrepareTween()
    {
        StopTween(complete: false);
        if (Points is not [var first, ..])
            return;

        target.LocalPosition = first;
        tween = target.TweenLocalPath(Points, Duration, PathType, PathMode, PathResolution)
            .WithLoops(loops, loopType).WithEase(ease).Unscaled().Paused();
    }

    public void StopTween(bool complete) => tween?.Kill(complete);

    public void PauseTween() => tween?.Pause();

    public void UpdateData() => Points = pointReader is null ? Points : Array.ConvertAll(pointReader.Points, point => point.ToVector3());

    protected override void OnEnable()
    {
        if (playOnEnable)
            PlayTween();
    }

    protected override void OnDisable() => StopTween(complete: false);
}
