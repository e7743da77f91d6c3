/// <summary>Lets other code hear of an object's destruction.</summary>
public class SceneObjectListener : Component
{
    public readonly Subject<Unit> destroyed = new();

    protected override void OnDestroy() => destroyed.OnNext(Unit.Default);
}
