/// <summary>The kinds of thing that a piece can be asked to do.</summary>
public enum GameboardEntityActionType
{
    Idle = 0,
    Move = 1,

    /// <summary>The automatic attack on a neighbour after the player's step.</summary>
    NearbyAttack = 2,

    Attack = 3,
    PlayerJump = 4,
    ConsumePowerup = 5,
    Effect = 6,
    StatusEffect = 7,
    Item = 8,

    /// <summary>A leap over something that is neither hit nor collected.</summary>
    Obstacle = 9,

    Dead = 10,
}
