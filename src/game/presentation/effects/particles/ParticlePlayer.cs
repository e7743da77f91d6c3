/// <summary>Plays all the particle systems beneath it, and stops when the first of them does.</summary>
public class ParticlePlayer : EffectPlayer, IParticleStopListener
{
    /// <summary>Whether a stop lets the live particles fly on.</summary>
    public ParticleStopBehavior stopBehaviorType = ParticleStopBehavior.StopEmitting;

    private readonly List<ParticleSystem> particles = [];

    public bool playing { get; private set; }

    public override void Play()
    {
        playing = true;
        base.Play();
    }

    public override void Stop() => Stop(stopBehaviorType);

    public void Stop(ParticleStopBehavior stopBehavior)
    {
        base.Stop();
        particles.ForEach(system => system.Stop(stopBehavior));
    }

    public void OnParticleSystemStopped() => OnStop();

    protected override void OnCreate()
    {
        // Before the base, which may switch the object off and so hide them from the search.
        particles.AddRange(GetComponentsInChildren<ParticleSystem>());
        base.OnCreate();
        if (particles is not [var first, ..])
            return;

        first.stopAction = ParticleStopAction.Callback;
        if (first.SceneObject != SceneObject)
            first.SceneObject.AddComponent<ParticleSystemCallbackListener>().ParticleSystemStopped += OnParticleSystemStopped;
    }

    protected override void PlayAfterDelay()
    {
        base.PlayAfterDelay();
        particles.ForEach(system => system.Play());
    }

    protected override void OnStop()
    {
        base.OnStop();
        playing = false;
    }
}
