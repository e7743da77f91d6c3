/// <summary>One visit to a stage.</summary>
public class StageArgs
{
    public string? stageId;

    /// <summary>Set when the stage is left.</summary>
    public bool victory;
}
