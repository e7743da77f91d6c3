namespace Overleap.Engine;

/// <summary>How the points of a path are joined.</summary>
public enum PathType
{
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,

    /// <summary>After the start, points come in threes: two control points and the point reached.</summary>
    CubicBezier,
}
