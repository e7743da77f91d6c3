namespace Overleap.Engine;

/// <summary>Code attached to a state of an animator. Each animator works on a copy of its own.</summary>
public abstract class StateBehaviour : DataObject
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) { }
}
