/// <summary>What a brain remembers between turns.</summary>
public class EnemyAIData
{
    public int moveTowardPlayerCounter;
}
