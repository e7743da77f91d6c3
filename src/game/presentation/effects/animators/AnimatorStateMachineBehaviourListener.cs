/// <summary>Offers the state changes and clip events of the animator on its object as streams.</summary>
public class AnimatorStateMachineBehaviourListener : Component
{
    public readonly Subject<string> OnClipEventTrigger = new();
    public readonly Subject<OnStateInfo> OnStateEnter = new();
    public readonly Subject<OnStateInfo> OnStateExit = new();
    public readonly Subject<Unit> OnAnimatorDisabled = new();

    public Animator? animator { get; private set; }

    /// <summary>Called by the events of a clip.</summary>
    public void OnEventTrigger(string eventName) => OnClipEventTrigger.OnNext(eventName);

    protected override void OnCreate() => animator = GetComponent<Animator>();

    protected override void OnDisable() => OnAnimatorDisabled.OnNext(Unit.Default);

    public record struct OnStateInfo(string State, Animator Animator, AnimatorStateInfo StateInfo, int LayerIndex);
}
