/// <summary>
/// Spawns the result labels and a separate headline text without a battle, sets the turn manager's
/// states by hand, and checks that the label matching the result appears, drops into place and can
/// be read in both languages.
/// </summary>
public class ResultLabelTests
{
    [Theory]
    [InlineData(GameState.Victory, "en", "Victory!")]
    [InlineData(GameState.Victory, "es", "¡Victoria!")]
    [InlineData(GameState.GameOver, "en", "Croaked!")]
    [InlineData(GameState.GameOver, "es", "¡Derrota!")]
    public void Only_the_label_of_the_result_drops_in_and_only_once_the_battle_is_over(GameState result, string language, string headline)
    {
        using var game = HeadlessGame.Boot();
        LocalizationManager.Instance.SetLanguage(language);
        var labels = game.Host.Spawn("""{ "template": "stage/results" }""").GetComponentsInChildren<VictoryOrGameOverLabel>();
        var text = game.Host.Spawn("""{ "rect": {}, "LocalizeText": {}, "VictoryOrGGText": {} }""").GetComponent<Text>()!;
        var turns = GameTurnManager.Instance;
        game.Host.Step();
        // The real state already holds the result while the displayed one lags behind. Nothing may
        // show yet, because the labels follow displayGameState.
        turns.displayGameState.Value = GameState.PlayerTurn;
        turns.gameState.Value = result;
        Assert.False(text.Enabled || labels.Any(label => label.objectLabel!.ActiveSelf));

        turns.displayGameState.Value = result;

        var shown = Assert.Single(labels, label => label.objectLabel!.ActiveSelf);
        var ribbon = shown.imageLabel!;
        // The ribbon starts 200 units above its place and fully transparent, and within one second
        // reaches 0 and full opacity.
        Assert.Equal((200, 0), (ribbon.RectTransform.AnchoredPosition.Y, ribbon.Color.A));
        game.Host.Advance(1);
        Assert.Equal((0, 1), (ribbon.RectTransform.AnchoredPosition.Y, ribbon.Color.A));
        Assert.Equal((headline, headline, true), (ribbon.GetComponentInChildren<Text>()!.Value, text.Value, text.Enabled));
        TextFit.AssertReadable(shown);
    }
}
