/*
 * Plays the choice of abilities from the gain of experience to the click on a card. PlaceVictim
 * puts down an enemy worth a chosen number of levels, GainLevels jumps over it and waits for
 * cards, and Pick clicks one and waits until a chance is spent. The tests set disableExp to false
 * as they open the stage, so that a defeat can raise the level.
 */
using static StagePlayer;

public class AbilityChoiceTests
{
    private static readonly HexCoords Pivot = new(1, 0);
    private static readonly HexCoords Landing = new(2, 0);

    private static ChooseAbilityPanel Choice => GameSceneUIManager.Instance.gameView.chooseAbilityPanel!;

    /// <summary>
    /// Counts only buttons that are visible in the hierarchy, so an empty list means that nothing
    /// is on offer.
    /// </summary>
    private static List<AbilitySelectButton> Cards => Choice.selectButtons.FindAll(card => card.SceneObject.ActiveInHierarchy);

    [Fact]
    public void Each_level_gained_offers_a_choice_that_describes_the_next_level_and_holds_the_turn()
    {
        using var stage = OnEmptyBoard(configure: config => config.disableExp = false);
        AbilityManager.Instance.presetAbilityOptions = ["slick_skin"];
        GainLevels(stage, 2);
        var first = Cards.Single(card => card.Name == "slick_skin");
        var firstDescription = first.descText.Value;
        Assert.Equal((3, "Slick Skin", "Lv 1", false), (Cards.Count, first.nameText.Value, first.levelText.Value, stage.Control.Enabled));

        // Set before the pick, so that the preset is in place when the cards for the second level
        // are drawn.
        AbilityManager.Instance.presetAbilityOptions = ["slick_skin"];
        Pick(stage, first);
        var second = Cards.Single(card => card.Name == "slick_skin");
        Assert.Equal(("Lv 2", GameState.PlayerTurn), (second.levelText.Value, stage.Turns.gameState.Value));
        Assert.Matches(@"^Take only \d\d% of", second.descText.Value);
        Assert.NotEqual(firstDescription, second.descText.Value);

        Pick(stage, second);
        stage.WaitForInput();
        Assert.True(stage.Control.Enabled);
        Assert.All([stage.MainPanel.abilityCellContainer, Choice.abilityCellContainer], owned =>
            Assert.Equal((1, "2"), (owned.cells.Count, owned.GetCell<UIElementCell>(0)!.GetText(0).Value)));
    }

    [Fact]
    public void A_short_drawing_shows_and_reports_only_its_options_and_an_empty_one_spends_the_chance()
    {
        using var stage = OnEmptyBoard(configure: config => config.disableExp = false);
        // Leaves two abilities in their groups. Of three chances the first offers both, the second
        // only cornered, and the third has nothing to offer, so WaitForInput returns only if that
        // chance is spent without a pick.
        foreach (var ability in GameConfigManager.Instance.abilityConfig.Where(each => each.id is not ("cornered" or "stone_frog")))
        {
            ability.groupId = "elsewhere";
        }

        GainLevels(stage, 3);
        Assert.Equal(2, Cards.Count);
        Pick(stage, Cards.Single(card => card.abilityId == "stone_frog"));
        Pick(stage, Assert.Single(Cards));
        stage.WaitForInput();

        var reports = stage.Game.Events.Where(report => report.Name.StartsWith("Select")).Select(report => report.Parameters).ToList();
        Assert.Equal("stone_frog : [cornered, stone_frog]", reports[0]["select_&_options"]);
        Assert.Equal("[cornered_0] : 0_cornered", reports[1]["options_&_select_withIndex"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_choice_without_a_player_lets_the_battle_end(bool isOpenAlready)
    {
        using var stage = OnEmptyBoard(configure: config => config.disableExp = false);
        PlaceVictim(stage, levels: 2);
        stage.PickItem("SingleBomb");
        stage.Tap(Pivot);
        // Chooses the moment at which the player is lost: with the cards already open, or while
        // the experience is still being counted up before them.
        stage.Host.RunUntil(() => isOpenAlready ? Cards.Count > 0 : ExpDisplay.Instance.isUpdating.Value);
        GameboardEntityManager.Instance.RemoveEntity(stage.Player, instant: true);
        if (isOpenAlready)
        {
            stage.Click(Cards[0].selectButton);
        }

        stage.Host.RunUntil(() => stage.Turns.gameState.Value == GameState.GameOver);
        Assert.Empty(Cards);
        Assert.Empty(AbilityManager.Instance.abilities);
    }

    private static void PlaceVictim(StagePlayer stage, int levels)
    {
        // One point of health lets a single hit defeat the crab, and the reward is the exact total
        // for the wanted levels. The config must be changed before the piece is placed from it.
        var crab = GameConfigManager.Instance.enemyConfig["enemy_melee"]!;
        (crab.hp, crab.expReward) = (1, PlayerStatManager.Instance.GetExpAtLevel(levels));
        stage.Place(crab.id, Pivot);
    }

    private static void GainLevels(StagePlayer stage, int levels)
    {
        PlaceVictim(stage, levels);
        stage.Confirm(Landing);
        stage.Host.RunUntil(() => Cards.Count > 0);
    }

    private static void Pick(StagePlayer stage, AbilitySelectButton card)
    {
        // Waits for the chances to drop instead of for the cards to vanish, because the next offer
        // can follow at once.
        var chances = Choice.numOfChance.Value;
        stage.Click(card.selectButton);
        stage.Host.RunUntil(() => Choice.numOfChance.Value < chances);
    }
}
