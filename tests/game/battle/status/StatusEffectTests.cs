/*
 * Covers the life of status effects: stacking, duration, activation, levelling, removal, and their
 * links to other effects and items. Most tests register a small status with AddStatus, put it on a
 * piece with Afflict, and then drive the handler directly or let battle.Pass run rounds. Outcomes
 * are read from three places: the statuses still carried, the results recorded or presented, and
 * the health lost or regained.
 */
using static Sparring;
using static TestBattle;
using ApplyType = GameboardEntityStatusEffectHandler.ApplyType;
using Moment = StatusEffectActivateMoment;

public class StatusEffectTests
{
    /// <summary>
    /// Unique refuses the copy, Stack carries both, and Levelup raises the carried one to level 2
    /// without recording a result. RemovePrevious ends the old one before assigning the new, which
    /// is why its removal results come first.
    /// </summary>
    [Theory]
    [InlineData(StatusEffectStackPolicy.Unique, ApplyType.NotApply, "1", "")]
    [InlineData(StatusEffectStackPolicy.Stack, ApplyType.Apply, "1 1", "OnAssign")]
    [InlineData(StatusEffectStackPolicy.Levelup, ApplyType.Levelup, "2", "")]
    [InlineData(StatusEffectStackPolicy.RemovePrevious, ApplyType.Apply, "1", "OnDeactivate OnRemove OnAssign")]
    public void A_second_copy_meets_the_stack_policy(StatusEffectStackPolicy policy, ApplyType outcome, string levels, string recorded)
    {
        using var battle = Start();
        battle.AddStatus(new() { id = "mark", statusEffectType = StatusEffectType.Burning, stackPolicy = policy });
        var handler = battle.Player.statusEffectHandler;
        battle.Player.Afflict("mark");
        // Drops the results of the first copy, so that what is compared below comes from the
        // second alone.
        battle.Player.ClearActionResults();

        Assert.Equal(outcome, handler.AddStatusEffect(StatusEffect.Create("mark", null)!));
        Assert.Equal(levels, string.Join(' ', handler.statusEffects.Select(carried => carried.level)));
        Assert.Equal(recorded, string.Join(' ', battle.Player.actionResults
            .Select(result => ((GameboardEntityStatusEffectResultData)result.result).actionResultType)));
    }

    /// <summary>
    /// Offsets count turns from the one in which the status was given, and a pass advances the turn
    /// index by two. A count of the player's turns runs out at offset 2, a count of the enemies'
    /// turns at 4. Self and opponent are relative to the owner, so SelfTurn on the post matches
    /// OpponentTurn on the player.
    /// </summary>
    [Theory]
    [InlineData(StatusEffectRemoveCondition.Instant, true, 0)]
    [InlineData(StatusEffectRemoveCondition.Round, true, 3)]
    [InlineData(StatusEffectRemoveCondition.SelfTurn, true, 2)]
    [InlineData(StatusEffectRemoveCondition.SelfTurn, false, 4)]
    [InlineData(StatusEffectRemoveCondition.OpponentTurn, true, 4)]
    [InlineData(StatusEffectRemoveCondition.OpponentTurn, false, 2)]
    public void A_duration_of_two_started_in_the_players_turn_ends_on_time(StatusEffectRemoveCondition condition, bool onPlayer, int turns)
    {
        using var battle = Start();
        battle.AddStatus(
            new() { id = "mark", statusEffectType = StatusEffectType.Burning, removeCondition = condition }, """{ "round": 2 }""");
        var owner = onPlayer ? battle.Player : battle.Place(Post, 3, 0);
        var start = battle.Turns.turnIdx.Value;
        // A list rather than a single number, so an effect that never ends or ends twice fails as
        // well.
        List<int> endedAfter = [];
        owner.statusEffectHandler.OnStatusEffectEnded.Subscribe(_ => endedAfter.Add(battle.Turns.turnIdx.Value - start));

        owner.Afflict("mark");
        battle.Pass();
        battle.Pass();
        battle.Pass();

        Assert.Equal([turns], endedAfter);
    }

    /// <summary>
    /// Activation on assignment comes before removal is watched. An Instant effect is still removed
    /// straight away, but OnActivated misses that first activation and the status stays carried.
    /// Either way a value of 0.1 heals 10, from 50 to 60.
    /// </summary>
    [Theory]
    [InlineData(StatusEffectRemoveCondition.Instant, "OnAssign OnActivate heal OnDeactivate OnRemove", 0)]
    [InlineData(StatusEffectRemoveCondition.OnActivated, "OnAssign OnActivate heal", 1)]
    public void An_immediate_status_effect_acts_as_it_starts_before_its_removal_is_watched(
        StatusEffectRemoveCondition condition, string recorded, int carried)
    {
        using var battle = Start();
        battle.AddStatus(new()
        {
            id = "gulp",
            statusEffectType = StatusEffectType.Heal,
            activateMoment = Moment.Immediate,
            removeCondition = condition,
            value = 0.1f,
        });
        battle.Player.SetHp(50);
        battle.Player.ClearActionResults();

        battle.Player.Afflict("gulp");

        // Flattens the two kinds of result into one line of words, so that the heal's place among
        // the status steps is compared too. An unexpected kind shows up under its type name.
        Assert.Equal(recorded, string.Join(' ', battle.Player.actionResults.Select(result => result.result switch
        {
            GameboardEntityStatusEffectResultData status => status.actionResultType.ToString(),
            GameboardEntityHealActionResultData => "heal",
            var other => other!.GetType().Name,
        })));
        Assert.Equal((60, carried), (battle.Player.Hp(), battle.Player.Carried().Count()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_freeze_gives_back_exactly_what_it_added(int activations)
    {
        using var battle = Start();
        // With no activation moment of its own, the freeze acts only when the loop below activates
        // it.
        battle.AddStatus(new() { id = "frost", statusEffectType = StatusEffectType.Freeze, activateMoment = Moment.None });
        var brute = battle.Place(Brute, 1, 0);
        // The chill stays on after the frost is removed. If removal gave back too much, the brute
        // would strike in the first pass; if too little, it would still be held in the second.
        brute.Afflict("chill");
        var frost = brute.Afflict("frost");

        for (var i = 0; i < activations; i++)
        {
            brute.statusEffectHandler.OnStatusEffectActivate(frost);
        }

        brute.statusEffectHandler.RemoveStatusEffect(frost);
        battle.Pass();
        Assert.Equal(0, battle.Player.Lost());
        battle.Pass();
        Assert.Equal(20, battle.Player.Lost());
    }

    [Fact]
    public void A_created_status_effect_reads_its_own_table_at_its_creators_level_and_goes_on_levelling()
    {
        using var battle = Start();
        battle.AddStatus(
            new() { id = "giver", statusEffectType = StatusEffectType.ApplyStatusEffect, activateMoment = Moment.Immediate },
            """{ "statusEffectId": "morning_dew" }""");
        var handler = battle.Player.statusEffectHandler;
        var giver = StatusEffect.Create("giver", battle.Player)!;
        // Level n reads entry n - 1 of the table, so a giver at level 2 yields table[1]. One more
        // level on the created status must move on to table[2], not start again from the bottom.
        giver.SetLevel(2);
        var table = battle.Tables.levelTableConfig["morning_dew"]!.levelTableDict["value"];

        handler.AddStatusEffect(giver);
        // The created status keeps a reference to its giver, which separates it from anything else
        // on the player.
        var dew = handler.statusEffects.Single(carried => carried.sourceStatusEffect == giver);
        Assert.Equal(table[1], dew.value);
        handler.LevelupStatusEffect(dew);
        Assert.Equal(table[2], dew.value);
    }

    [Theory]
    [InlineData(StatusEffectType.Heal)]
    [InlineData(StatusEffectType.BloodSuck)]
    public void Healing_does_not_reach_the_dead(StatusEffectType type)
    {
        using var battle = Start();
        battle.AddStatus(new() { id = "mend", statusEffectType = type, activateMoment = Moment.BeingAttacked, value = 0.5f });
        var victim = battle.Place(Dummy, 1, 0);
        var neighbour = battle.Place(Post, 1, 1);
        // Being attacked is the moment at which this status acts, and the leap to (2, 0) passes
        // over its carrier. A heal would be presented if the dummy's death did not prevent it.
        victim.Afflict("mend");
        victim.Afflict("spore");

        battle.Leap((2, 0));

        Assert.Empty(battle.Presented<GameboardEntityHealActionResultData>());
        Assert.Equal(6, neighbour.Lost());
    }

    [Fact]
    public void A_pass_misses_nobody_when_an_activation_removes_its_status_effect()
    {
        using var battle = Start();
        battle.AddStatus(new()
        {
            id = "snack",
            statusEffectType = StatusEffectType.Heal,
            removeCondition = StatusEffectRemoveCondition.OnActivated,
            stackPolicy = StatusEffectStackPolicy.Stack,
            value = 0.1f,
        });
        battle.Player.SetHp(50);
        battle.Player.Afflict("snack");
        battle.Player.Afflict("snack");

        battle.Pass();
        battle.Pass();

        Assert.Equal(70, battle.Player.Hp());
        Assert.Empty(battle.Player.Carried());
    }

    [Fact]
    public void Sub_effects_share_their_composites_source_level_and_end()
    {
        using var battle = Start();
        battle.AddStatus(
            new() { id = "bows", statusEffectType = StatusEffectType.Composite, stackPolicy = StatusEffectStackPolicy.Levelup },
            """{ "statusEffectIds": ["bow_in", "bow_out"] }""");
        var post = battle.Place(Post, 1, 0);
        var handler = post.statusEffectHandler;
        List<string> ended = [];
        handler.OnStatusEffectEnded.Subscribe(statusEffect => ended.Add(statusEffect.stackingId));

        var bows = post.Afflict("bows");
        // The second application levels the composite up, and both parts must follow to level 2.
        post.Afflict("bows");
        Assert.All(bows.subEffects, subEffect => Assert.Equal((battle.Player, 2), (subEffect.source, subEffect.level)));
        // Ending one part early leaves the composite and the other part running. Removing the
        // composite then ends the remaining part after itself, without reporting the first part
        // again.
        handler.RemoveStatusEffect(bows.subEffects[0]);
        handler.RemoveStatusEffect(bows);

        Assert.Equal(["bow_in", "bows", "bow_out"], ended);
        Assert.Empty(post.Carried());
    }

    [Fact]
    public void A_modifier_answers_an_effect_that_an_item_casts()
    {
        using var battle = Start();
        // The modifier waits for one effect id and answers with another. The bomb casts that first
        // effect, and both posts must be chilled although only (2, 0) was aimed at.
        battle.AddStatus(
            new() { id = "cold_pod", statusEffectType = StatusEffectType.ExecuteEffect, activateMoment = Moment.EffectModifier },
            """{ "modifyEffectId": "lotus_pod", "effectId": "apply_chill" }""");
        battle.Player.Afflict("cold_pod");
        GameboardEntity[] posts = [battle.Place(Post, 2, 0), battle.Place(Post, 3, 0)];

        battle.Use("SingleBomb", Cell(2, 0));

        Assert.All(posts, post => Assert.Equal(["chill"], post.Carried()));
        // An item, not a piece on the board, casts here, yet each presented result must still name
        // an entity.
        Assert.All(battle.Display.Results, result => Assert.NotNull(result.parameters!.entity));
    }

    [Fact]
    public void Results_are_not_lost_when_the_last_piece_to_act_has_gone()
    {
        using var battle = Start();
        battle.Place(Dummy, 0, 3);
        battle.Use("SingleBomb", Cell(0, 3));
        // Confirms the situation the test depends on: the piece remembered as acting has already
        // left the registry. The heal during the next pass must be presented all the same.
        Assert.False(battle.Entities.IsRegistered(GameboardActionResultManager.Instance.currentActingEntity!));

        Learn("pond_nap");
        battle.Pass();

        Assert.Single(battle.Presented<GameboardEntityHealActionResultData>());
    }
}
