/// <summary>The shape of the area of an effect.</summary>
public enum EffectTargetingAreaType
{
    Single = 0,
    Line = 1,
    Radius = 2,
    All = 3,

    /// <summary>Six short rays.</summary>
    Asterisk = 4,

    ChainLightning = 10,

    /// <summary>The loops that the player's path closes.</summary>
    Polygon = 11,

    /// <summary>Rays to the board's edge from each cell where the path crosses itself.</summary>
    PassedCrossUltra = 100,

    /// <summary>The cells where the path crosses itself.</summary>
    PassedCrossPoint = 101,

    /// <summary>One ray to the board's edge.</summary>
    DirectionUltra = 102,

    /// <summary>Several rays to the board's edge.</summary>
    CrossUltra = 103,

    /// <summary>The cell from which each step of the path started.</summary>
    EveryStartPoint = 104,
}
