namespace Overleap.Engine;

/// <summary>
/// Plays states on its object and the objects under it. Its own states are laid over those of its controller. Unknown names are
/// ignored, parameters act at the next update, and disabling it freezes the pose.
/// </summary>
public sealed class Animator : Component
{
    private static readonly List<Animator> running = [];
    private static readonly List<Animator> due = [];

    public AnimatorController? controller;

    /// <inheritdoc cref="AnimatorController.start"/>
    public string? start;

    /// <inheritdoc cref="AnimatorController.bools"/>
    public Dictionary<string, bool> bools = [];

    public Dictionary<string, AnimatorState> states = [];

    /// <summary>Multiplies the frame time.</summary>
    public float speed = 1f;

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public bool unscaled;

    private StateMachine? machine;

    static Animator()
    {
        StaticState.OnReset(running.Clear);
        FrameLoop.Register(FrameStage.Animation, UpdateAll);
    }

    public AnimatorStateInfo CurrentState => Machine.Current;

    /// <summary>Made on first use, which is also when the rest pose is read.</summary>
    private StateMachine Machine => machine ??= new StateMachine(this, Flatten());

    /// <summary>Takes the short name or the full path.</summary>
    public bool HasState(string name) => Machine.Find(name) is not null;

    public bool GetBool(string name) => Machine.Parameters.TryGetValue(name, out AnimatorParameter? parameter) && parameter.Value;

    /// <summary>Sets a bool, or sets or resets a trigger.</summary>
    public void SetBool(string name, bool value)
    {
        if (Machine.Parameters.TryGetValue(name, out AnimatorParameter? parameter)) parameter.Value = value;
    }

    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Starts a state from its beginning at the next update, without blending.</summary>
    public void Play(string state) => Machine.Request(state);

    /// <summary>Goes back to the rest pose, the start state and the parameters' first values.</summary>
    public void Rebind() => Machine.Reset();

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);

        // An object that is put away, as a pooled one is, begins afresh when it comes back.
        if (!SceneObject.ActiveInHierarchy) machine?.Restart();
    }

    private static void UpdateAll()
    {
        due.AddRange(running);
        foreach (Animator animator in due)
        {
            try
            {
                if (animator.IsActiveAndEnabled) animator.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        due.Clear();
    }

    private void Advance() => Machine.Update(Math.Max(speed, 0f) * (unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime));

    private AnimatorController Flatten()
    {
        var chain = new List<AnimatorController>();
        for (AnimatorController? link = controller; link is not null && !chain.Contains(link); link = link.basedOn) chain.Insert(0, link);

        var flat = DataObject.Create<AnimatorController>();
        foreach (AnimatorController link in chain) flat.Overlay(link.start, link.bools, link.states);
        flat.Overlay(start, bools, states);
        foreach (string missing in flat.MissingStates()) Log.Error($"The animator on {SceneObject.Name} has no state \"{missing}\".");
        return flat;
    }
}
