/// <summary>Whether the target of a condition is a fixed number or the count of enemies in the stage's waves.</summary>
public enum GameStateConditionTargetType
{
    Constant = 0,
    WaveSum = 1,
}
