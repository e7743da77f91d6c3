/// <summary>Aims an enemy's body at the player, which a clip cannot do since it knows no direction.</summary>
public class EnemyStance : Component
{
    // The lunge arrives when the shared attack clip raises its event.
    private const float WindUpSeconds = 0.22f;
    private const float LungeSeconds = 0.08f;
    private const float ReturnSeconds = 0.25f;
    private const float WindUpDistance = 0.14f;

    /// <summary>The creature is drawn looking left, and is mirrored while the player is on its right.</summary>
    public bool looksLeft;

    /// <summary>The share of the way to the player that an attack covers.</summary>
    public float lunge;

    private Vector3 restPosition;

    private Vector3 ToPlayer =>
        PerformerManager.Instance.playerPerformer is { } player ? player.Transform.Position - Transform.Position : Vector3.Zero;

    protected override void OnStart()
    {
        restPosition = Transform.LocalPosition;
        GetComponentInParent<GameboardEntityPerformer>()!.OnAction
            .Where(action => action.type == GameboardEntityPerformActionType.Attack && lunge > 0)
            .Subscribe(_ => Lunge())
            .AddTo(this);
    }

    protected override void OnUpdate()
    {
        if (looksLeft && ToPlayer.X is > WindUpDistance or < -WindUpDistance)
        {
            Transform.LocalScale = Transform.LocalScale with { X = -Math.Sign(ToPlayer.X) };
        }
    }

    private void Lunge()
    {
        var way = ToPlayer;
        Transform.KillTweens();
        new Sequence()
            .Append(Transform.TweenLocalPosition(restPosition - way.Normalized() * WindUpDistance, WindUpSeconds))
            .Append(Transform.TweenLocalPosition(restPosition + way * lunge, LungeSeconds).WithEase(Ease.InQuad))
            .Append(Transform.TweenLocalPosition(restPosition, ReturnSeconds))
            .WithTarget(Transform);
    }
}
