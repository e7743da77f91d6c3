/// <summary>Adds an effect to actions of the view on its object, such as a boss's attack. The turn does not wait for it.</summary>
public class PerformerVfx : Component
{
    /// <summary>The effect template for each action.</summary>
    public Dictionary<GameboardEntityPerformActionType, SceneObject> effects = [];

    protected override void OnStart() => GetComponent<GameboardEntityPerformer>()?.OnAction.Subscribe(PlayFor).AddTo(this);

    private void PlayFor(GameboardEntityPerformerActionArgs action)
    {
        if (effects.TryGetValue(action.type, out var template))
            VisualEffectManager.Instance.AddEffect(template.Name, new EffectPlayerData { startPos = Transform.Position });
    }
}
