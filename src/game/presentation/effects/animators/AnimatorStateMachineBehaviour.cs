/// <summary>Reports the entry and exit of its state to the listener on the animator's object.</summary>
public class AnimatorStateMachineBehaviour : StateBehaviour
{
    /// <summary>The name under which the state is reported.</summary>
    public string state = "";

    private AnimatorStateMachineBehaviourListener? listener;

    /// <summary>Animators that share a controller may share its behaviours, so a kept listener serves only its own animator.</summary>
    public AnimatorStateMachineBehaviourListener? GetListener(Animator animator)
    {
        if (listener.OrNone()?.SceneObject != animator.SceneObject)
            listener = animator.GetComponent<AnimatorStateMachineBehaviourListener>();
        return listener;
    }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        GetListener(animator)?.OnStateEnter.OnNext(new(state, animator, stateInfo, layerIndex));

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        GetListener(animator)?.OnStateExit.OnNext(new(state, animator, stateInfo, layerIndex));
}
