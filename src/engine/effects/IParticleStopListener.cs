namespace Overleap.Engine;

/// <summary>Hears that the particle system on its object has stopped, when that system's stop action is the callback.</summary>
public interface IParticleStopListener
{
    void OnParticleSystemStopped();
}
