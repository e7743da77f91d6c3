namespace Overleap.Engine;

/// <summary>Where particles are born. The shape's scale is its full width and height.</summary>
public enum ParticleShape
{
    Point,

    /// <summary>Anywhere inside an ellipse, flying outwards.</summary>
    Circle,

    /// <summary>On the edge of an ellipse, flying outwards; a burst is evenly spread.</summary>
    Ring,
    Box,
}

/// <summary>What becomes of the live particles when a system is told to stop.</summary>
public enum ParticleStopBehavior
{
    StopEmittingAndClear,
    StopEmitting,
}

/// <summary>What a system does once it has stopped and its last particle has died.</summary>
public enum ParticleStopAction
{
    None,

    /// <summary>Tells every <see cref="IParticleStopListener"/> on its object.</summary>
    Callback,
    Deactivate,
    Destroy,
}
