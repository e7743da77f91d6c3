/// <summary>Passes on the news that the particle system on its object has stopped.</summary>
public class ParticleSystemCallbackListener : Component, IParticleStopListener
{
    public event Action? ParticleSystemStopped;

    public void OnParticleSystemStopped() => ParticleSystemStopped?.Invoke();
}
