/// <summary>Keeps its object on the position of another.</summary>
public class FollowTransform : Component
{
    [Serialized] private Transform? target;

    public Transform CacheTransform => Transform;

    public Transform? TargetTransform
    {
        get => target;
        set => target = value;
    }

    // After the tweens, so that it does not trail a frame behind a moving piece.
    protected override void OnLateUpdate()
    {
        if (target.IsAlive())
            Transform.Position = target.Position;
    }
}
