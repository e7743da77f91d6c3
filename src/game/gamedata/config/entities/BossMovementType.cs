/// <summary>The brain that moves a boss.</summary>
public enum BossMovementType
{
    Default = 0,
    Snake = 1,
    StaticShape = 2,
}
