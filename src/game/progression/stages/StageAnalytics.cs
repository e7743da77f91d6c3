/// <summary>The analytics events of entering and leaving a stage.</summary>
public static class StageAnalytics
{
    /// <summary>Names a stage so that labels sort in the order of play.</summary>
    public static string GetLabel(StageConfig stage) => $"{stage.order:0000}.) {stage.id}";

    /// <summary>
    /// The event carries only the label, as a single parameter.
    /// </summary>
    public static void ReportEntry(StageConfig stage) => AnalyticsUtils.LogEvent("Enter stage", new() { ["stage_id"] = GetLabel(stage) });

    /// <summary>
    /// The two counts are those before this result: the caller raises the matching one only after
    /// this returns, which is what lets a zero mean a first win or loss.
    /// </summary>
    public static void ReportExit(StageConfig stage, bool victory, BattleFigures battle, int previousWins, int previousLosses)
    {
        var label = GetLabel(stage);
        var main = Parameters(
            label,
            ("victory", victory),
            ("player_level", battle.PlayerLevel),
            ("round", battle.Round),
            ("enemy_count", battle.EnemyCount),
            ("averge_combo", battle.AverageCombo),
            ("powerup_collect", battle.PowerupsCollected),
            ("super_use_count", battle.SuperUses),
            ("super_ultra_count", battle.SuperUltraUses),
            ("item_use", string.Join(", ", battle.ActiveItemUses.Select(item => $"{item.Key} : {item.Value}"))));

        // An event takes twelve parameters at most, so the rest follow in a second one.
        var rest = Parameters(label, ("victory", victory), ("previous_win_count", previousWins), ("previous_lose_count", previousLosses));

        // The outcome serves as an event name as well as the tail of the "First" event's name.
        var outcome = victory ? "Victory" : "Game Over";
        Send("Exit stage");
        Send(outcome);
        // Only the count that matches the outcome matters: a first win after three losses still
        // sends "First Victory", and six events go out instead of four.
        if ((victory ? previousWins : previousLosses) == 0)
            Send("First " + outcome);

        // Both halves go out under related names, and both hold the stage label and the result, so
        // each can be read without the other.
        void Send(string eventName)
        {
            AnalyticsUtils.LogEvent(eventName, main);
            AnalyticsUtils.LogEvent(eventName + " (continue)", rest);
        }
    }

    /// <summary>
    /// Puts the label before each value, so a round of 7 in a stage with order 3 and id "cave"
    /// becomes "0003.) cave : 7". Only stage_id holds the bare label.
    /// </summary>
    private static Dictionary<string, string> Parameters(string label, params (string Key, object Value)[] figures)
    {
        var parameters = new Dictionary<string, string> { ["stage_id"] = label };
        foreach (var (key, value) in figures)
            parameters[key] = $"{label} : {value}";
        return parameters;
    }
}
