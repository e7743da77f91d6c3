/*
 * Checks which abilities are offered, how level-ups are counted and reported, what a chosen
 * ability casts, and how abilities reach a new player piece or come from perks. Most tests open a
 * Sparring battle, then either level abilities directly with Learn or go through play: they set
 * ChooseAbility, give enough experience and pass a round. The manager is reached through a
 * singleton, so each test creates its battle first. Tests that need a map or perks in place before
 * the stage is entered build a bare TestBattle and call Start late.
 */
using static Sparring;

public class AbilityManagerTests
{
    private static AbilityManager Abilities => AbilityManager.Instance;

    /// <summary>
    /// The default count is larger than the number of shipped abilities, so the rules for offering
    /// them limit the list, not the count.
    /// </summary>
    private static List<string> Offers(int count = 100) => Abilities.GetAbilityPool(count).ConvertAll(ability => ability.id);

    [Fact]
    public void An_ability_is_offered_only_below_its_maximum_after_its_parent_and_in_its_stages()
    {
        using var battle = Start();
        battle.Tables.abilityConfig["moult"]!.groupId = "rare";
        List<bool> wasNew = [];
        Abilities.onLevelUpAbility.Subscribe(levelUp => wasNew.Add(levelUp.isNew));
        string[] watched = ["warts", "smug_grin", "moult"];
        // Intersect keeps the order of watched, so the order of the draw does not matter. At this
        // point smug_grin still waits for its parent warts, and moult for its group.
        Assert.Equal(["warts"], watched.Intersect(Offers()));

        Learn("warts", "warts", "warts");
        StageManager.Instance.currentStage!.abilityGroups.Add("rare");

        // A fourth level goes past the maximum of 3: the call returns false and publishes nothing,
        // which is why wasNew still holds three entries below.
        Assert.False(Abilities.LevelupAbility("warts"));
        Assert.Equal([true, false, false], wasNew);
        Assert.Equal(3, Assert.Single(battle.Player.statusEffectHandler.statusEffects).level);
        Assert.Equal(["smug_grin", "moult"], watched.Intersect(Offers()));
    }

    /// <summary>
    /// smug_grin is offered as a preset although its parent warts is not learnt, so presets bypass
    /// that rule. Its absence from the second draw shows that the presets were used up; warts could
    /// not show this, as the normal rules offer it anyway.
    /// </summary>
    [Fact]
    public void Presets_come_first_once_and_are_not_drawn_again()
    {
        using var battle = Start();
        Abilities.presetAbilityOptions = ["smug_grin", "warts"];

        var offers = Offers();

        Assert.Equal(["smug_grin", "warts"], offers[..2]);
        Assert.Distinct(offers);
        Assert.DoesNotContain("smug_grin", Offers());
    }

    [Fact]
    public void A_level_up_is_reported_with_the_abilities_owned_before_it()
    {
        using var battle = Start();
        var analytics = (AnalyticsRecorder)PlatformServices.EventAnalytics;
        // pond_nap is learnt before long_legs yet is absent from the expected list, and bow_in
        // stands before warts although it was learnt later. The report is thus neither a full list
        // nor in order of learning.
        Learn("warts", "bow_in", "pond_nap", "long_legs");
        battle.Host.Step(1, battle.FrameSeconds);

        Assert.Equal(
            new Dictionary<string, string>
            {
                ["ability_id"] = "long_legs",
                ["stage_id_&_ability_id"] = "test_stage : long_legs",
                ["ability_id_&_previous_abilities"] = "stage test_stage : long_legs : [bow_in, warts]",
                ["previous_abilities_&_ability_id"] = "stage test_stage : [bow_in, warts] : long_legs",
            },
            analytics.Events.Last(sent => sent.Name == "Level up ability").Parameters);
    }

    [Fact]
    public void An_effect_cast_by_a_chosen_ability_is_presented()
    {
        using var battle = Start();
        var gong = battle.Add(battle.Tables.abilityConfig, new AbilityConfig { id = "gong", effectId = "temple_gong" });
        var post = battle.Place(Post, 1, 0);
        battle.Display.ChooseAbility = _ => gong;
        // Exactly the experience that level 1 asks for, so passing a round brings a level-up, and
        // ChooseAbility answers with gong whatever was on offer.
        battle.Stats.exp.Value = GameFormula.Player.GetExpAtLevel(1);

        battle.Pass();

        var cast = Assert.Single(battle.Presented<GameboardEntityExecuteEffectActionResultData>());
        var extra = Assert.Single(cast.effectResult.extraResults);
        // The push is nested: the cast holds one extra result, whose first entry is the shockwave
        // that moved the post from (1,0) to (2,0).
        var push = Assert.IsType<GameboardEntityShockwaveActionResultData>(extra.results![0].result);
        Assert.Equal((post, TestBattle.Cell(2, 0)), (push.entity, push.to));
    }

    /// <summary>
    /// No table holds "gone"; the rows reach it directly, through another effect, or through a
    /// status effect. A status effect that was found stays on the player even if what it refers to
    /// is missing, and in "bundle" the missing entry does not keep morning_dew from being applied.
    /// </summary>
    [Theory]
    [InlineData(AbilityType.CastEffect, "gone", "EffectConfig", "")]
    [InlineData(AbilityType.CastEffect, "relay", "EffectConfig", "")]
    [InlineData(AbilityType.CastEffect, "curse", "StatusEffectConfig", "")]
    [InlineData(AbilityType.CastStatusEffectOnPlayer, "gone", "StatusEffectConfig", "")]
    [InlineData(AbilityType.CastStatusEffectOnPlayer, "echo", "EffectConfig", "echo")]
    [InlineData(AbilityType.CastStatusEffectOnPlayer, "gift", "StatusEffectConfig", "gift")]
    [InlineData(AbilityType.CastStatusEffectOnPlayer, "bundle", "StatusEffectConfig", "bundle morning_dew")]
    public void A_record_missing_anywhere_below_a_chosen_ability_is_skipped_and_the_battle_goes_on(
        AbilityType type, string castId, string missingTable, string carried)
    {
        using var battle = Start();
        battle.Host.ExpectError($"Key not found : gone {missingTable}");
        battle.Add(battle.Tables.effectConfig, OnSelf("relay", EffectType.ExecuteAnotherEffect, """{ "effectId": "gone" }"""));
        battle.Add(battle.Tables.effectConfig, OnSelf("curse", EffectType.ApplyStatusEffect, """{ "statusEffectId": "gone" }"""));
        battle.AddStatus(AtOnce("echo", StatusEffectType.ExecuteEffect), """{ "effectId": "gone" }""");
        battle.AddStatus(AtOnce("gift", StatusEffectType.ApplyStatusEffect), """{ "statusEffectId": "gone" }""");
        battle.AddStatus(AtOnce("bundle", StatusEffectType.Composite), """{ "statusEffectIds": ["gone", "morning_dew"] }""");
        // castId fills both id fields, and the type decides which one is looked up.
        var flawed = new AbilityConfig { id = "flawed", abilityType = type, effectId = castId, statusEffectId = castId, maxLevel = 1 };
        battle.Add(battle.Tables.abilityConfig, flawed);
        battle.Display.ChooseAbility = _ => flawed;
        battle.Stats.exp.Value = GameFormula.Player.GetExpAtLevel(1);

        // The first round brings the level-up and the expected error; the second proves that play
        // continues.
        battle.Pass();
        battle.Pass();

        Assert.Equal(1, Abilities.GetAbilityCurrentLevel("flawed"));
        Assert.Equal(carried, string.Join(' ', battle.Player.Carried()));
        Assert.Equal(GameState.WaitingForPlayerAction, battle.State);
    }

    /// <summary>
    /// The map has to be added before the stage is entered. Looping back to it replaces the
    /// player's piece, so the old one is kept for comparison, and 0.75 is the multiplier of
    /// slick_skin at level 2, applied once to the new piece.
    /// </summary>
    [Fact]
    public void Abilities_pass_to_the_new_piece_when_the_waves_loop_back_to_a_map()
    {
        using var battle = new TestBattle();
        battle.AddMap("pond", (EntityConfigId.characterPlaceholder, 1, 0));
        battle.Start(new StageConfig(), [new StageWave { mapData = "pond" }], loopLastXWaves: 1);
        var firstPiece = battle.Player;
        Learn("slick_skin", "slick_skin");

        battle.Pass();
        battle.Pass();

        Assert.NotSame(firstPiece, battle.Player);
        Assert.Equal(0.75, battle.Player.attributeSet.GetValue("damageReceiveMultiplier"));
    }

    [Fact]
    public void A_perk_grants_its_ability_at_its_level_when_the_battle_starts_and_a_perk_that_the_tables_lack_grants_nothing()
    {
        using var battle = new TestBattle();
        battle.Host.ExpectError("Key not found : gone PerkConfig");
        // Written straight into the perk data, so this perk has a level but no record to look up
        // when the battle starts.
        PerkManager.Instance.perkData["gone"] = new PerkData { id = "gone", level = 1 };
        battle.Add(battle.Tables.perkConfig, new PerkConfig { id = "oily", abilityId = "slick_skin", maxLevel = 3 });
        PerkManager.Instance.UpgradeSinglePerk("oily");
        PerkManager.Instance.UpgradeSinglePerk("oily");

        battle.Start(new StageConfig());

        Assert.Equal(2, Abilities.GetAbilityCurrentLevel("slick_skin"));
        Assert.Equal(0.75, battle.Player.attributeSet.GetValue("damageReceiveMultiplier"));
    }

    /// <summary>
    /// Parameters are left out because AddStatus sets them. Being immediate, the effect acts as
    /// soon as it is added.
    /// </summary>
    private static StatusEffectConfig AtOnce(string id, StatusEffectType type) =>
        new() { id = id, statusEffectType = type, activateMoment = StatusEffectActivateMoment.Immediate };

    private static EffectConfig OnSelf(string id, EffectType type, string parameters) => new()
    {
        id = id,
        effectType = type,
        targetType = EffectTargetingType.Self,
        targetTag = GameboardEntityTag.All,
        parameters = new(parameters),
    };
}
