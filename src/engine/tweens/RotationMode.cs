namespace Overleap.Engine;

/// <summary>How a rotation tween reads its angles.</summary>
public enum RotationMode
{
    /// <summary>Turns to the angles by the shortest way.</summary>
    Shortest,

    /// <summary>Turns all the way to the angles, also past a full turn.</summary>
    Beyond360,

    /// <summary>Turns by the angles.</summary>
    Additive,
}
