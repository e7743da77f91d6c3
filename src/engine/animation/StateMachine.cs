/*
 * Holds the current state of one animator and moves it on with each Update. An update first enters
 * a requested or start state, then looks for a transition, then adds the frame time, poses the rig
 * and calls events. The parameters are shared with the conditions of all states, so a value set
 * from outside is seen at the next update.
 */
namespace Overleap.Engine;

/// <summary>Runs an animator's states: at most one transition an update, then the pose, then the events that fell due.</summary>
internal sealed class StateMachine
{
    private readonly Animator animator;
    private readonly AnimatorController definition;
    private readonly Rig rig;
    /// <summary>
    /// The order matters: the first state is the default start, and entry conditions are tried in
    /// this order.
    /// </summary>
    private readonly OrderedDictionary<string, BoundState> states = [];
    private readonly BoundState? start;
    private BoundState? current;
    private BoundState? requested;
    /// <summary>
    /// Time since the state was entered; it is not wrapped when the state loops.
    /// </summary>
    private double seconds;
    private float blendSeconds;

    /// <summary>Events called since the state was entered, over all passes.</summary>
    private int eventsCalled;

    public StateMachine(Animator animator, AnimatorController definition)
    {
        this.animator = animator;
        this.definition = definition;
        rig = new Rig(animator.Transform);
        // Bools go in before the states are bound, or their conditions would register the same
        // names as triggers.
        foreach (var (name, value) in definition.bools) Parameters[name] = new AnimatorParameter(isTrigger: false) { Value = value };
        foreach (var (name, state) in definition.states) states[name] = new BoundState(name, state, rig, Parameters);
        start = definition.start is null ? states.Values.FirstOrDefault() : Find(definition.start);
    }

    public Dictionary<string, AnimatorParameter> Parameters { get; } = [];

    public AnimatorStateInfo Current => (current ?? start) is { } state
        ? new AnimatorStateInfo(state.Name, state.Length, (float)(seconds / state.Length))
        : new AnimatorStateInfo("", 0f, 0f);

    public BoundState? Find(string name) => states.GetValueOrDefault(AnimatorStateInfo.ShortName(name));

    /// <summary>
    /// An unknown name leaves an earlier request standing.
    /// </summary>
    public void Request(string name) => requested = Find(name) ?? requested;

    /// <summary>Makes the next update begin in the start state, with the parameters' first values.</summary>
    public void Restart()
    {
        current = requested = null;
        seconds = 0;
        // Triggers are not among the definition's bools, so they fall back to false.
        foreach (var (name, parameter) in Parameters) parameter.Value = definition.bools.GetValueOrDefault(name);
    }

    public void Reset()
    {
        Restart();
        // Restart alone leaves the pose as it is; these two calls write the rest pose at once.
        rig.Follow(null);
        rig.Show(0f, blend: 1f);
    }

    public void Update(float deltaTime)
    {
        // A request wins over the start state. Either is entered without blending, and NextState
        // may still lead on from it in the same update.
        BoundState? jump = requested ?? (current is null ? start : null);
        requested = null;
        if (jump is not null) Enter(jump, blend: 0f);
        if (NextState() is { } next) Enter(next, next.Blend);
        if (current is not { } state) return;

        seconds += deltaTime;
        double passes = seconds / state.Length;
        // With length 2 and 5 seconds played, passes is 2.5: a loop shows 0.5 and a one-shot holds
        // at 1. A blend of 0 never reaches the division, as seconds is not below it.
        rig.Show((float)(state.Loops ? passes % 1 : Math.Min(passes, 1)), seconds < blendSeconds ? (float)seconds / blendSeconds : 1f);
        CallEvents(state, state.Loops ? passes : Math.Min(passes, 1));
    }

    private BoundState? NextState()
    {
        if (current is null) return null;
        float time = Current.NormalizedTime;
        foreach (BoundState state in states.Values)
        {
            // A bool that stays set must not restart its state on every frame.
            if (state.Entry is { } entry && (state != current || entry.NeedsTrigger) && entry.TryConsume(time)) return state;
        }

        // Reached only when no entry condition holds. The time tested is from before this frame's
        // step.
        foreach (var (to, when) in current.Exits)
        {
            if (states.TryGetValue(to, out BoundState? state) && when.TryConsume(time)) return state;
        }

        return null;
    }

    private void Enter(BoundState state, float blend)
    {
        if (current is { } left)
        {
            // Game code waits for these events, so a one-shot that is cut short still calls them.
            if (!left.Loops && seconds > 0) CallEvents(left, 1);
            // Runs before current changes, so the behaviour is given the reading of the state it
            // leaves.
            foreach (StateBehaviour behaviour in left.Behaviours) behaviour.OnStateExit(animator, Current, 0);
        }

        (current, seconds, blendSeconds, eventsCalled) = (state, 0, blend, 0);
        rig.Follow(state);
        foreach (StateBehaviour behaviour in state.Behaviours) behaviour.OnStateEnter(animator, Current, 0);
    }

    private void CallEvents(BoundState state, double passes)
    {
        // The called method may rebind or destroy the animator, so both are checked again before
        // each event.
        while (state.Events.Length > 0 && state == current && !animator.IsDestroyed)
        {
            // With events at 0.25 and 0.75 and 3 already called, pass is 1 and index 1, so the
            // next is due at 1.75 passes. A long frame catches up on all that fell due.
            var (pass, index) = Math.DivRem(eventsCalled, state.Events.Length);
            ClipEvent due = state.Events[index];
            if (pass + due.Time > passes || (pass > 0 && !state.Loops)) return;
            eventsCalled++;
            animator.SceneObject.CallMethod(due.Method, due.Argument);
        }
    }
}
