/// <summary>Fires a trigger and holds the flag by which the clip tells the waiting view to go on.</summary>
public class CustomAnimatorController : Component
{
    private Animator? animator;

    /// <summary>True from a trigger until a clip event calls <see cref="StopAwaitMe"/>.</summary>
    public bool awaitMe { get; private set; }

    public void SetAnimator(Animator? animator) => this.animator = animator;

    public void TriggerAnimation(string triggerName)
    {
        awaitMe = true;
        animator?.SetTrigger(triggerName);
    }

    public void StopAwaitMe() => awaitMe = false;
}
