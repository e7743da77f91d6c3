/// <summary>A step to a neighbouring cell.</summary>
public class GameboardEntityMoveActionResultData(
    GameboardEntity entity, HexCoords from, HexCoords to, List<GameboardEntityActionResult> attackResults)
    : GameboardEntityActionResultData
{
    public GameboardEntity entity = entity;
    public HexCoords from = from;
    public HexCoords to = to;

    /// <summary>The automatic attacks after the step.</summary>
    public List<GameboardEntityActionResult> attackResults = attackResults;

    public override string ToString() => "Move";
}

/// <summary>A run of the player's jumps in one direction.</summary>
public class GameboardEntityJumpActionResultData(GameboardEntity entity, List<GameboardEntityActionResult> actionResults)
    : GameboardEntityActionResultData
{
    public GameboardEntity entity = entity;

    /// <summary>What the jumps did to their pivots, in order.</summary>
    public List<GameboardEntityActionResult> actionResults = actionResults;

    public override string ToString() => "Jump";
}

/// <summary>A leap over an obstacle.</summary>
public class GameboardEntityJumpObstacleActionResultData : GameboardEntityActionResultData
{
    public override string ToString() => "Obstacle";
}

/// <summary>Marks the moment at which the damage of the whole jump chain is shown.</summary>
public class GameboardEntityJumpOnDamageActionResultData : GameboardEntityActionResultData
{
    public override string ToString() => "Jump OnDamage";
}

/// <summary>Marks the end of the jump chain.</summary>
public class GameboardEntityJumpEndActionResultData : GameboardEntityActionResultData
{
    public override string ToString() => "Jump Ended";
}

/// <summary>A piece moved at once to another cell.</summary>
public class GameboardEntityTeleportActionResultData(
    GameboardEntity entity, HexCoords from, HexCoords to, bool showLandingVfx, List<GameboardEntityActionResult>? attackResults = null)
    : GameboardEntityActionResultData
{
    public GameboardEntity entity = entity;
    public HexCoords from = from;
    public HexCoords to = to;
    public List<GameboardEntityActionResult>? attackResults = attackResults;
    public bool showLandingVfx = showLandingVfx;
}

/// <summary>A piece pushed away.</summary>
public class GameboardEntityShockwaveActionResultData(GameboardEntity entity, HexCoords from, HexCoords to)
    : GameboardEntityActionResultData
{
    public GameboardEntity entity = entity;
    public HexCoords from = from;
    public HexCoords to = to;
}
