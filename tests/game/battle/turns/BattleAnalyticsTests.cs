/*
 * Plays one short battle and checks the text sent to analytics for abilities, items and a restart.
 * The actions come first and in order, since each report includes what had happened by then.
 */
using static TestBattle;

public class BattleAnalyticsTests
{
    [Fact]
    public void Abilities_items_and_a_restart_are_reported_with_the_stage_and_what_came_before()
    {
        using var battle = new TestBattle();
        battle.Start(new StageConfig { order = 77 });
        battle.Place(Dummy, 3, 0);

        Sparring.Learn("warts", "keen_eye", "whetstone");
        GameboardActiveItemManager.Instance.CollectPotionItem();
        battle.UseItem(GameboardActiveItemManager.potionId);
        battle.Pass();
        battle.Display.PauseAndRestart();
        battle.WaitForNextScene();

        // Previous abilities are listed alphabetically, not in the order learned: warts came first
        // but follows keen_eye.
        Assert.Equal("stage test_stage : [keen_eye, warts] : whetstone", Last("Level up ability")["previous_abilities_&_ability_id"]);
        Assert.Equal("0077.) test_stage : Potion", Last("Use active item")["item_id"]);
        // One pass has brought round 2, and the player is still at level 1.
        Assert.Equal("0077.) test_stage : 2_&_1", Last("Restart Stage")["round_&_level"]);
        Assert.Equal("0077.) test_stage : 1", Last("Restart Stage")["enemy_count"]);
        Assert.Equal("0077.) test_stage : Potion : 1", Last("Restart Stage")["item_use"]);
    }

    /// <summary>
    /// Takes the newest event of that name, because learning three abilities sends several.
    /// </summary>
    private static IReadOnlyDictionary<string, string> Last(string eventName) =>
        ((AnalyticsRecorder)PlatformServices.EventAnalytics).Events.Last(sent => sent.Name == eventName).Parameters;
}
