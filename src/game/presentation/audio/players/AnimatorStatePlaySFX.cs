/// <summary>Plays each setup when the animator first enters or leaves the state it is named after, once per enabling.</summary>
public class AnimatorStatePlaySFX : PlaySFX
{
    /// <summary>Marks the setups that play on entering a state; all others play on leaving it.</summary>
    public string enterPrefex = "enter_";

    public string exitPrefex = "exit_";

    private readonly CompositeDisposable disposables = [];
    private Animator? animator;

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = GetComponentInChildren<Animator>();
    }

    protected override void OnEnable()
    {
        if (animator.AddOrGetComponent<AnimatorStateMachineBehaviourListener>() is not { } listener)
            return;

        foreach (var setup in SfxSetups)
        {
            var onEntry = setup.name.Contains(enterPrefex);
            var (events, prefix) = onEntry ? (listener.OnStateEnter, enterPrefex) : (listener.OnStateExit, exitPrefex);
            var state = setup.name.Replace(prefix, "");
            events.Where(info => info.Animator == animator && info.State == state)
                .Take(1)
                .Subscribe(_ => Play(setup.name, ignoreMissing: true))
                .AddTo(disposables);
        }
    }

    protected override void OnDisable() => disposables.Clear();
}
