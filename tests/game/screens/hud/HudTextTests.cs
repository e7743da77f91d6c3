/*
 * Puts the texts of the game tables on the battle screen in each language and checks after every
 * change that they can be read. Open starts an empty stage and then switches the language, so the
 * texts must follow the change in a scene that is already running. The tests feed the panels
 * directly from the tables instead of playing to each state.
 */
using static StagePlayer;

public class HudTextTests
{
    private static GameConfigManager Tables => GameConfigManager.Instance;

    [Theory]
    [MemberData(nameof(TextFit.Languages), MemberType = typeof(TextFit))]
    public void Every_ability_has_an_icon_and_fits_its_card_at_every_level(string language)
    {
        using var stage = Open(language);
        var choice = GameSceneUIManager.Instance.gameView.chooseAbilityPanel!;
        // Granting a chance opens the panel without a level gained; the frames let its cards
        // appear.
        choice.AddOnceAbilitySelectChance();
        stage.Host.Step(2);

        foreach (var ability in Tables.abilityConfig.GetValues())
        {
            // The card is read before each level is added, so a maximum of 3 is checked with
            // levels 0, 1 and 2 owned. An ability whose maximum is 0 still gets one pass.
            for (var level = 1; level <= Math.Max(1, ability.maxLevel); level++)
            {
                choice.selectButtons[0].SetData(ability.id);
                Assert.NotNull(choice.selectButtons[0].GetAbilitySprite());
                TextFit.AssertReadable(choice);
                AbilityManager.Instance.LevelupAbility(ability.id);
            }
        }

        // By now the loop has raised every ability, so the box is checked with all of them in it.
        stage.MainPanel.PlayAbilityBoxIn(startStage: false).Forget();
        TextFit.AssertReadable(stage.MainPanel.abilityInfoSwitch!);
    }

    [Theory]
    [MemberData(nameof(TextFit.Languages), MemberType = typeof(TextFit))]
    public void Every_item_piece_and_multiplier_has_an_icon_and_fits_its_place(string language)
    {
        using var stage = Open(language);
        var panel = stage.MainPanel;
        ActiveItemsUIGroup.Instance.ShowActiveItemDescArea(true);
        foreach (var item in Tables.activeItemConfig.GetValues())
        {
            // Twelve of each makes the count two digits wide.
            GameboardActiveItemManager.Instance.CollectItem(item.id, 12);
            ActiveItemsUIGroup.Instance.SetActiveItemDescText(item.desc);
            Assert.NotNull(item.itemIcon);
            TextFit.AssertReadable(panel);
        }

        Assert.All(panel.GetComponentsInChildren<ActiveItemListItem>(), entry => Assert.True(CanPress(entry.button)));
        Assert.NotNull(panel.entityInfoBox.iconImage.Sprite);
        foreach (var piece in Tables.entityConfig.GetValues().Where(piece => piece is EnemyConfig or PowerupConfig or ObstacleConfig))
        {
            panel.entityInfoBox.SetEntity(stage.Place(piece.id, new(0, 2)));
            // The icon may be missing only for a powerup that has no paired active item.
            Assert.Equal(piece is not PowerupConfig { pairedActiveItemId: "" }, panel.entityInfoBox.iconImage.Enabled);
            TextFit.AssertReadable(panel.entityInfoBox);
            // Frees the cell for the next piece, which is placed at the same coordinates.
            GameboardEntityManager.Instance.ClearAll(entity => !entity.isPlayer);
        }

        var messages = panel.GetComponentInChildren<BattleMessageBox>()!;
        // Effects with the default modifier type are left out, as they have no kind to announce.
        foreach (var kind in Tables.statusEffectConfig.Select(effect => effect.damageModifierType).Where(kind => kind != default))
        {
            messages.ShowMessage($"{kind}");
            TextFit.AssertReadable(messages);
        }

        for (var combo = 2; combo <= 12; combo++)
        {
            PlayerStatManager.Instance.playerStat.combo.Shown().Value = combo;
            TextFit.AssertReadable(panel.GetComponentInChildren<AttackComboUISet>()!);
        }
    }

    [Theory]
    [MemberData(nameof(TextFit.Languages), MemberType = typeof(TextFit))]
    public void Every_stage_has_a_goal_with_an_icon_that_fits_the_header_and_its_box(string language)
    {
        using var stage = Open(language);
        var panel = stage.MainPanel;
        panel.PlayStageObjectiveBoxIn(startStage: true).Forget();
        foreach (var config in Tables.stageConfig.GetValues().Where(config => config.order > 0))
        {
            // Changes the stage id without writing the save, and the next call refreshes the
            // panel, so the stages need not be entered one by one.
            StageManager.Instance.SetStageId(config.id, writeToSave: false);
            GameSceneUIManager.Instance.InitMainPanelUI();
            panel.GetComponentInChildren<StageText>()!.GetComponent<Text>().SetParameters(config.order);
            // The round is already 20 from the second stage on, so a plain assignment might not
            // notify the header.
            stage.Turns.roundIdx.SetValueAndForceNotify(20);
            Assert.True(panel.headerObjectiveArea.icon.Enabled, config.id);
            TextFit.AssertReadable(panel);
        }
    }

    private static StagePlayer Open(string language)
    {
        var stage = OnEmptyBoard(configure: config => config.mapRadius = 7);
        LocalizationManager.Instance.SetLanguage(language);
        return stage;
    }
}
