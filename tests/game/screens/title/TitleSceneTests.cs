/// <summary>
/// Checks the title screen that a booted game starts on: entering a stage by a tap, the notice that
/// can hold this back, the animations and the readability of its texts. Tests change the save or
/// add the notice after the boot and before the first tap, since that tap decides what happens
/// next.
/// </summary>
public class TitleSceneTests
{
    private static TitleSceneUI Title => SceneObject.FindAny<TitleSceneUI>()!;

    [Theory]
    [InlineData(null, "pond_1")]
    [InlineData("pond_3", "pond_3")]
    public void A_tap_anywhere_enters_the_stage_where_the_player_stopped(string? savedStage, string expected)
    {
        using var game = HeadlessGame.Boot();
        Assert.True(AudioManager.Instance.isPlayingMusic);
        // Without a previous stage the game falls back to pond_1.
        game.Save.stageProgressCollection = new StageProgressDataCollection { previousStageId = savedStage };

        // The tap lands 20 pixels from two edges, so it is the whole screen that must react.
        game.Host.Click(new Vector2(20, Screen.Height - 20));
        game.WaitForScene(StageManager.StageSceneName);

        Assert.Equal(expected, StageManager.Instance.currentStage!.id);
    }

    [Fact]
    public void A_notice_holds_the_game_back_until_it_is_confirmed()
    {
        using var game = HeadlessGame.Boot();
        // The notice starts hidden. The first tap brings it up instead of loading the stage, and
        // its own button then lets the game go on.
        var notice = Title.betaMsgPopup = game.Host.Spawn("""
            { "template": "ui/canvas", "Canvas": { "sortingOrder": 50 }, "BetaMsgPopup": { "popupObject": "Ok", "submitButton": "Ok" },
              "children": [{ "name": "Ok", "template": "ui/button", "active": false }] }
            """).GetComponent<BetaMsgPopup>()!;

        game.Host.Click(Title.tapToStartButton);
        game.Host.Advance(1);
        Assert.Equal("TitleScene", Scenes.Active.Name);

        game.Host.Click(notice.submitButton);
        Assert.False(notice.popupObject.ActiveSelf);
        game.WaitForScene(StageManager.StageSceneName);
    }

    [Fact]
    public void The_hint_waits_and_then_pulses_while_the_light_keeps_sweeping()
    {
        using var game = HeadlessGame.Boot();
        var hint = SceneObject.FindAny<TapToStartText>()!;
        game.Host.Advance(2);
        // Switching the hint off and on restarts its cycle, so the samples below start from a
        // known moment.
        hint.Enabled = false;
        hint.Enabled = true;

        // Sampled at 1.5, 3, 4.5 and 6 seconds: still invisible after the wait, then full, gone
        // and full again.
        foreach (var alpha in new[] { 0f, 1, 0, 1 })
        {
            game.Host.Advance(1.5f);
            Assert.Equal(alpha, hint.text!.Color.A, 0.03f);
        }

        game.Host.RunUntil(() => Title.buttonFlash!.AnchoredPosition.X > 1000, limitSeconds: 1);
        // Having passed the right side, the light must turn up far left within a second, which
        // shows that the sweep repeats.
        game.Host.RunUntil(() => Title.buttonFlash!.AnchoredPosition.X < -1000, limitSeconds: 1);
    }

    [Theory]
    [MemberData(nameof(TextFit.Languages), MemberType = typeof(TextFit))]
    public void The_title_and_the_loading_screen_can_be_read(string language)
    {
        using var game = HeadlessGame.Boot();
        LocalizationManager.Instance.SetLanguage(language);
        var version = SceneObject.FindAny<BuildInfoText>()!.GetComponent<Text>()!;
        Assert.Matches(@"^Ver [\d.]+\(\w+\)$", version.Value);
        TextFit.AssertReadable(Title);

        // Additive loading keeps the title scene, so the loading screen is found as the last
        // loaded scene.
        Scenes.LoadAsync(SceneLoadingManager.LoadingScenePath, LoadMode.Additive);
        game.Host.RunUntil(() => Scenes.Loaded[^1].Path == SceneLoadingManager.LoadingScenePath);
        TextFit.AssertReadable(Scenes.Loaded[^1].Roots[0].Transform);
    }
}
