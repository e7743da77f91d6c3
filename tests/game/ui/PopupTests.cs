/*
 * Checks message, confirmation, dialog and consent popups from the request to the player's answer.
 * Tests ask Popups for a popup, call Settle until it has eased in, click a button found by name,
 * and then look at the answer and at whether touches reach the screen below. Answers arrive as a
 * task or through a callback. The dialog and privacy tests bring their own screens instead of
 * PopupScreen.
 */
using static PopupViewController;
using static ScreenFixture;

public class PopupTests
{
    private const string PopupScreen = """
        { "template": "ui/view", "Canvas": { "sortingOrder": 50 },
          "PopupView": { "viewPanels": ["MessagePopup", "Other"], "dimPanel": "Dim" },
          "children": [
            { "template": "ui/dim" }, { "template": "ui/message_popup" },
            { "name": "Other", "template": "ui/page" } ] }
        """;

    private static PopupViewController Popups => ViewManager.Instance.GetPopupViewController()!;

    [Theory]
    [InlineData("Confirm", true)]
    [InlineData("Cancel", false)]
    [InlineData("Close", false)]
    public void A_message_gives_its_answer_once_it_has_hidden_and_frees_the_screen(string button, bool confirmed)
    {
        using var screen = new ScreenFixture(PopupScreen);
        var answer = Popups.ShowMsgPopupAsync(MsgPopupType.Info, "First", showCancel: true);
        // Requested while the first message is open, so it is dropped and its callback must not
        // run, not even with a negative answer.
        Popups.ShowMessage("Second", _ => Assert.Fail("A message over a message is dropped."));
        screen.Settle();
        Assert.Equal("First", Popups.GetView().MsgPopupPanel.GetText(0).Value);
        Assert.False(screen.TouchGetsThrough());

        screen.Host.Click(ButtonNamed(button));
        // The click alone does not finish the task; Run lets frames pass until the popup has
        // hidden. That is why touches get through right afterwards without a Settle.
        Assert.False(answer.IsCompleted);

        Assert.Equal(confirmed, screen.Host.Run(answer));
        Assert.True(screen.TouchGetsThrough());
    }

    [Fact]
    public void Hammering_a_confirmation_that_replaced_another_answers_it_alone_and_goes_back_one_page()
    {
        using var screen = new ScreenFixture(PopupScreen);
        var answers = new List<string>();
        // Puts a page under the popup, so going back once too often would show as page 0 at the
        // end.
        Popups.GoTo(1);
        Popups.ShowConfirmationQuitAppPopup();
        Popups.ShowConfirmationPopup("Old", "Yes", "No", canCanel: true, yes => answers.Add($"old {yes}"));
        Popups.ShowConfirmationPopup("New", "Yes", "No", canCanel: false, yes => answers.Add($"new {yes}"));
        screen.Settle();
        // With canCancel false, Confirm is the only active button left, although the replaced
        // popup had a Cancel.
        Assert.Equal(["Confirm"], Popups.GetComponentsInChildren<Button>().Select(button => button.SceneObject.Name));

        // Stored once, because the button is gone after the first accepted click while the later
        // clicks still hit the same spot.
        var confirm = ButtonNamed("Confirm").RectTransform.ScreenCenter();
        for (var click = 0; click < 30; click++)
            screen.Host.Click(confirm);

        Assert.Equal(["new True"], answers);
        // Quit was never requested, as the quit question had been replaced before anyone answered
        // it.
        Assert.Equal((1, true, false), (Popups.CurrentPage, Popups.IsPanelShowing(1), Application.QuitRequested));
    }

    [Fact]
    public void A_question_asked_from_the_answer_to_another_can_be_answered()
    {
        using var screen = new ScreenFixture(PopupScreen);
        // The second popup is opened from inside the first one's callback, while the first is
        // still being finished. The loop confirms Hello on its first pass and the quit question on
        // its second.
        Popups.ShowMessage("Hello", _ => Popups.ShowConfirmationQuitAppPopup());

        for (var question = 0; question < 2; question++)
        {
            screen.Settle();
            screen.Host.Click(ButtonNamed("Confirm"));
        }

        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void A_dialog_types_each_message_skips_on_a_tap_and_finishes_after_the_last()
    {
        using var screen = new ScreenFixture("""
            { "template": "ui/view", "View": { "viewPanels": ["Dialog"], "gotoInitViewOnStart": false }, "children": [{
              "name": "Dialog", "template": "ui/page", "Canvas": { "sortingOrder": 1 }, "Image": {}, "Button": {},
              "SceneObjectOnOffSwitch": { "sceneObjects": ["End"] },
              "DialogPopupPanel": { "showTween": "Words", "panelTexts": ["Words"], "panelButtons": ["."], "panelSwitches": ["."] },
              "children": [{ "name": "End" }, { "name": "Words", "Text": {}, "TweenAnimation": { "to": 1, "autoPlay": false } }] }] }
            """);
        var dialog = SceneObject.FindAny<DialogPopupPanel>()!;
        var (words, finishes) = (dialog.GetText(0), 0);
        dialog.OnDialogFinished.Subscribe(_ => finishes++);
        // Messages are set before the page opens; gotoInitViewOnStart is false so that the dialog
        // does not start without them.
        dialog.Setup(["A long first message", "btn_ok"]);
        ViewManager.Instance.GetBGViewController()!.GoTo(0);

        screen.Host.RunUntil(() => words.Enabled);
        // The untyped rest is already in the text, fully transparent, so words keep their places
        // while letters appear.
        Assert.Equal("A<color=#00000000> long first message</color>", words.Value);
        screen.Host.Click(dialog);
        screen.Settle();
        // The first tap completes the message instead of moving on; index 0 means that more
        // follow.
        Assert.Equal(("A long first message", 0), (words.Value, dialog.GetSwitch(0).CurrentIndex));

        screen.Host.Click(dialog);
        screen.Settle();
        // The second message is given as a key and shown translated. Index 1 turns on End for the
        // last message, but finishing takes one more tap.
        Assert.Equal(("OK", 1, 0), (words.Value, dialog.GetSwitch(0).CurrentIndex, finishes));
        screen.Host.Click(dialog);
        Assert.Equal(1, finishes);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    public void The_privacy_dialogs_fit_the_screen_and_store_what_the_player_chose(string language)
    {
        using var screen = new ScreenFixture();
        LocalizationManager.Instance.SetLanguage(language);
        var consent = (StoredConsent)PlatformServices.Consent;
        consent.View = new ConsentPopups();

        // Shown without force, as the terms have not been accepted yet.
        Pemberlux.Halvex.PrivacyAPI.ShowTermsOfServiceDialog(force: false, "terms", "policy", null);
        Tap("Policy");
        Tap("Accept");
        Pemberlux.Halvex.PrivacyAPI.ShowConsentDialog(force: true, null);
        Tap("Toggle_1");
        Tap("Done");
        screen.Settle();

        // The two consents must differ, so storing one value for both would fail.
        Assert.Equal((true, true, false), (consent.TermsAccepted, consent.GetConsent("Ads"), consent.GetConsent("Analytics")));
        Assert.Contains(screen.Host.Log, entry => entry.Message == "No browser to open policy");
        Assert.True(screen.TouchGetsThrough());

        void Tap(string button)
        {
            // Settles first, so each dialog is measured at rest just before its button is pressed.
            // The final press therefore needs a Settle of its own.
            screen.Settle();
            Assert.All(SceneObject.FindAll<Text>(), text => Assert.False(text.Overflows, text.Value));
            // Labels inside a Link_ cell are passed as shown as given; a label outside any cell
            // counts as ordinary text.
            Assert.All(
                SceneObject.FindAll<ViewPanel>().Where(panel => panel.IsActiveAndEnabled),
                panel => TextFit.AssertReadable(panel, shownAsGiven: IsPartnerLink));
            screen.Host.Click(ButtonNamed(button));
        }

        // A partner's link shows the end of its address.
        static bool IsPartnerLink(Text label) => label.GetComponentInParent<UIElementCell>()?.SceneObject.Name.StartsWith("Link_") == true;
    }
}
