/// <summary>The kind of a piece; <see cref="Unit"/> and <see cref="All"/> serve only as targeting masks.</summary>
[Flags]
public enum GameboardEntityTag
{
    None = 0,
    Player = 1,
    Enemy = 2,
    Unit = Player | Enemy,
    Powerup = 4,
    Obstacle = 8,
    All = Unit | Powerup | Obstacle,
}
