/// <summary>Whether a stage belongs to the campaign or is played for coins.</summary>
public enum StageMode
{
    Main = 0,
    Coin = 1,
}
