public class StageProgressDataCollection
{
    /// <summary>The stage that has been entered and not left, which the title screen resumes.</summary>
    public StageArgs? currentInProgressStageArgs;

    /// <summary>The stage entered last.</summary>
    public string? previousStageId;
}
