/// <summary>A part of a view that follows the model of the view's piece.</summary>
public abstract class EntityOverlay : Component
{
    private GameboardEntityPerformer? performer;

    /// <summary>The view above this object.</summary>
    public GameboardEntityPerformer? Performer
    {
        get => performer ??= GetComponentInParent<GameboardEntityPerformer>();
        set => performer = value;
    }

    /// <summary>Binds the overlay to the view's piece, if it has one yet.</summary>
    public abstract void RegisterEntity();

    protected override void OnCreate()
    {
        RegisterEntity();
        if (Performer is { Entity: null } waiting)
        {
            waiting.OnEntityReady.Take(1).Subscribe(_ => RegisterEntity()).AddTo(this);
        }
    }
}
