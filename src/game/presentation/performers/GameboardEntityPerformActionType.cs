/// <summary>The kinds of visible action that a view announces.</summary>
public enum GameboardEntityPerformActionType
{
    JumpObstacle = 0,
    JumpOverPowerup = 1,
    JumpEnemy = 2,
    Attack = 3,
    BeingHit = 4,
    Heal = 5,
    Death = 6,
}
