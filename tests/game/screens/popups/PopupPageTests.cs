/// <summary>
/// Checks the popup pages outside a battle: what they show, which callbacks they run, and when they
/// hold back touches from what lies beneath. StartWithPopups boots a game and spawns the popup
/// template, and Press waits for a page to settle before it clicks. Callbacks and opened addresses
/// go into the one list calls, so their order can be checked too. Some pages return a task that
/// ends with the player's answer; tests start it first and press the button afterwards.
/// </summary>
public class PopupPageTests
{
    /// <summary>Long enough for any page to come or go, the pause page's buttons included.</summary>
    private const float SettleSeconds = 1.4f;

    private static readonly string[] CurrencyNames =
    [
        .. new[] { CurrencyKeys.COIN, CurrencyKeys.GEM, CurrencyKeys.STAMINA, CurrencyKeys.ENHANCESTONE }.Select(key => key + "_name"),
        CurrencyKeys.GetCharcterFragmentCurrencyKey("test_char_1") + "_name",
    ];

    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty without being
    /// cleared.
    /// </summary>
    private readonly List<string> calls = [];

    private static PopupViewController Popups => ViewManager.Instance.GetPopupViewController()!;

    private static PopupView Pages => Popups.GetView();

    /// <summary>
    /// Casts a pointer near a corner of the screen, away from the buttons, and asks whether
    /// anything hit belongs to the popup view. This tells whether the popup layer is blocking
    /// touches.
    /// </summary>
    private static bool TakesTouches => PointerDispatcher.Current.CastAll(new Vector2(5, 5))
        .Any(hit => hit.GetComponentInParent<PopupView>() is not null);

    [Theory]
    [InlineData("restart")]
    [InlineData("menu")]
    public void The_pause_page_asks_before_it_acts_and_returns_when_the_player_cancels(string choice)
    {
        using var game = StartWithPopups();
        var pause = Pages.pausePanel!;
        var (button, question) =
            choice == "menu" ? (pause.menuButton, Pages.goMenuConfirmPanel!) : (pause.restartButton, Pages.restartConfirmPanel!);
        BattleDisplay.Popups.ShowPausePanel(() => calls.Add("restart"), () => calls.Add("menu"));

        Press(game, button);
        Assert.Equal((false, true), (pause.popupObject.ActiveSelf, question.popupObject.ActiveSelf));
        Press(game, question.cancelButton);
        Assert.Equal((true, false, 0), (pause.popupObject.ActiveSelf, question.popupObject.ActiveSelf, calls.Count));

        // The second round shows that cancelling left the pause page usable and that submitting
        // runs the chosen callback once.
        Press(game, button);
        Press(game, question.submitButton);
        Assert.Equal([choice], calls);
        Assert.False(question.popupObject.ActiveSelf);
    }

    [Fact]
    public void The_pause_buttons_pop_in_by_turns_and_the_last_gives_the_game_back()
    {
        using var game = StartWithPopups();
        var pause = Pages.pausePanel!;
        Button[] buttons = [pause.menuButton, pause.restartButton, pause.closeButton!];
        Assert.False(TakesTouches);

        Popups.ShowPausePanel(null, null);
        // After each 0.3 seconds exactly one more button has a scale above zero. At 0.6 seconds,
        // for example, menu and restart are there and close is not.
        foreach (var visible in new[] { 1, 2, 3 })
        {
            game.Host.Advance(0.3f);
            Assert.Equal(buttons[..visible], buttons.Where(button => button.Transform.LocalScale.X > 0));
        }

        Assert.True(TakesTouches);
        Press(game, pause.closeButton!);
        game.Host.Advance(SettleSeconds);
        Assert.False(TakesTouches);
    }

    /// <summary>
    /// The cases cover skipping, a web address, an empty address, an address that is not a web
    /// page, and a browser that throws. "left" comes first in each expected string because the
    /// callback runs before the address is opened.
    /// </summary>
    [Theory]
    [InlineData(false, false, "https://example.org/form", "In Progress - Skip", "left")]
    [InlineData(false, true, "https://example.org/form", "In Progress - Go", "left https://example.org/form")]
    [InlineData(true, true, "", "End of Beta - Go", "left")]
    [InlineData(true, true, "file:///bin/sh", "End of Beta - Go", "left")]
    [InlineData(true, true, "http://broken.example/", "End of Beta - Go", "left http://broken.example/")]
    public void The_survey_reports_the_answer_opens_only_a_web_address_and_always_closes(
        bool isEndBeta, bool go, string address, string report, string expectedCalls)
    {
        using var game = StartWithPopups();
        // The opener writes to the same list as the callback, which is what makes their order
        // visible.
        PlatformServices.Pages = new FailingBrowser(calls);
        var survey = Pages.SurveyPopupPanel!;
        survey.surveyUrl = address;
        BattleDisplay.Popups.ShowSurveyPopup(isEndBeta, () => calls.Add("left"));
        Assert.Equal(!isEndBeta, survey.normalSurveyTitle.IsActiveAndEnabled);
        Assert.Equal(isEndBeta, survey.endBetaSurveyContent.IsActiveAndEnabled);

        Press(game, go ? survey.goButton : survey.skipButton);

        Assert.Equal(expectedCalls, string.Join(' ', calls));
        Assert.Equal(report, game.Reported("Exit Survey popup")["Skip_/_Go"]);
        Assert.False(survey.popupObject.ActiveSelf);
    }

    [Fact]
    public void A_tutorial_card_and_a_message_each_wait_for_their_button()
    {
        using var game = StartWithPopups();
        var card = Pages.tutorialPopupPanel!;
        Popups.ShowTutorialInfoPopup(Resources.Load<Sprite>("app/icon"), "pause_title", "restart_content");
        Assert.True(card.isActive.Value);
        Press(game, card.closeButton!);
        Assert.False(card.isActive.Value);

        // The task is kept and not awaited here, because it can finish only after the button press
        // below. Host.Run then drives it to its end.
        var message = BattleDisplay.Popups.ShowInfoAsync("txt_msg_shuffle_board");
        Press(game, Pages.MsgPopupPanel.panelButtons[0]);
        game.Host.Run(message);
        Assert.False(TakesTouches);
    }

    [Theory]
    [MemberData(nameof(TextFit.Languages), MemberType = typeof(TextFit))]
    public void Every_page_can_be_read(string language)
    {
        using var game = StartWithPopups();
        LocalizationManager.Instance.SetLanguage(language);
        // An enemy that names another enemy as its boss is left out; those with an empty bossId or
        // their own id are kept.
        var introduced = GameConfigManager.Instance.enemyConfig.Where(enemy => enemy.bossId == "" || enemy.bossId == enemy.id);
        // Tasks returned by these calls are dropped on purpose: the loop closes each page with
        // GoBack and needs no answer from it.
        Action[] openings =
        [
            () => BattleDisplay.Popups.ShowInfoAsync("txt_msg_shuffle_board"),
            () => Popups.ShowSurveyPopup(false, null, null),
            () => Popups.ShowSurveyPopup(true, null, null),
            () => Popups.ShowPausePanel(null, null),
            () => Popups.ShowRestartConfirmationPopup(null, null),
            () => Popups.ShowGoMenuConfirmPopup(null, null),
            Popups.ShowConfirmationQuitAppPopup,
            .. CurrencyNames.Select(name => new Action(() => Popups.ShowNotEnoughCurrencyMsgPopup(LocalizationManager.Localize(name)))),
            .. introduced.Select(enemy => new Action(() => ShowHelp(enemy.id))),
        ];

        foreach (var open in openings)
        {
            open();
            game.Host.Advance(SettleSeconds);
            TextFit.AssertReadable(Popups.GetViewPanelOnTop()!);
            // The page is closed before the next one opens, so that the panel on top is the one
            // just requested.
            Popups.GoBack();
            game.Host.Advance(SettleSeconds);
        }
    }

    private static HeadlessGame StartWithPopups()
    {
        var game = HeadlessGame.Boot();
        game.Host.Spawn("""{ "ViewManager": {}, "children": [{ "template": "stage/popups" }] }""");
        game.Host.Advance(SettleSeconds);
        return game;
    }

    /// <summary>
    /// The wait comes before the click and none follows it. A caller that depends on the closing
    /// animation must advance the time itself.
    /// </summary>
    private static void Press(HeadlessGame game, Button button)
    {
        game.Host.Advance(SettleSeconds);
        game.Host.Click(button);
    }

    /// <summary>
    /// This must stay a plain method returning a task. Were it async, a failed NotNull check would
    /// end up in the task that the caller drops, and the test would still pass.
    /// </summary>
    private static Task ShowHelp(string enemyId)
    {
        var picture = GameAssetSetManager.Instance.GetEntityGameAsset(enemyId)?.Get<Sprite>("helppage");
        Assert.NotNull(picture);
        return Popups.ShowEntityHelpPagePopupAsync(picture, enemyId + "_name", enemyId + "_helppage_content");
    }

    private sealed class FailingBrowser(List<string> opened) : IPageOpener
    {
        public void Open(string url)
        {
            // The address is recorded before the exception, so the failed attempt still shows up
            // in the list.
            opened.Add(url);
            if (url.Contains("broken"))
                throw new IOException("No browser");
        }
    }
}
