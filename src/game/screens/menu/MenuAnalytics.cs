/// <summary>The analytics events of the menu, which all name the stage that the player came from.</summary>
public static class MenuAnalytics
{
    private const string Unknown = "Empty";

    private static string PreviousStage => GetLabel(GameSaveManager.Instance.gameSave.stageProgressCollection?.previousStageId);

    public static void ReportEntry() => AnalyticsUtils.LogEvent("Enter Menu Scene", new() { ["from"] = PreviousStage });

    /// <summary>
    /// The stage left is read from the save during this call, so call it before the save's previous
    /// stage changes.
    /// </summary>
    public static void ReportStageChoice(string stageId)
    {
        var target = GetLabel(stageId);
        AnalyticsUtils.LogEvent("Enter stage by menu", new() { ["target stage"] = target, ["from_to"] = $"{PreviousStage} to {target}" });
    }

    /// <summary>
    /// Falls back to a made-up label when the config has no such stage: an unlisted "s9" gives
    /// "Empty.) s9", and null gives "Empty.) Empty".
    /// </summary>
    private static string GetLabel(string? stageId)
    {
        var id = string.IsNullOrEmpty(stageId) ? Unknown : stageId;
        var stage = GameConfigManager.Instance.stageConfig.GetDict()?.GetValueOrDefault(id);
        return stage is null ? $"{Unknown}.) {id}" : StageAnalytics.GetLabel(stage);
    }
}
