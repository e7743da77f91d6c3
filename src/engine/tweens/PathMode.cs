namespace Overleap.Engine;

/// <summary>How an object is oriented on a path.</summary>
public enum PathMode
{
    /// <summary>Moves on all three axes and keeps its rotation.</summary>
    Full3D,

    /// <summary>Also turns about z, so that its right side points the way.</summary>
    Facing2D,
}
