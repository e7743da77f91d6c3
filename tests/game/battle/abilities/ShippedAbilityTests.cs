/*
 * Holds one check for each ability and item, keyed by id, and runs them as theories over the
 * dictionary keys. An ability is learnt once before its check; an item check starts with nothing
 * learnt and uses the item itself. The checks compare numbers with the plain Sparring battle,
 * where the frog has 100 hit points, a single jump deals 10 and an enemy's blow costs 20. Helpers
 * place posts or enemies, play a round and read the hit points lost, and a further test compares
 * the keys with the tables.
 */
using System.Text.RegularExpressions;
using static Sparring;
using static TestBattle;

/// <summary>Each shipped ability and item, taken through a real round.</summary>
public class ShippedAbilityTests
{
    /// <summary>Each case starts with one level of its ability learnt.</summary>
    private static readonly Dictionary<string, Action<TestBattle>> Abilities = new()
    {
        ["pond_nap"] = battle => Assert.Equal(75, HpAfter(battle, 50, () => LearnAndPass(battle, "pond_nap"))),
        ["whetstone"] = battle =>
        {
            // This is the second level, as the first was learnt before the case; a jump then deals
            // 12 instead of 10.
            Learn("whetstone");
            Assert.Equal(12, DamageOfJump(battle));
        },
        ["big_gulp"] = battle =>
        {
            // The second level is learnt inside the play, after the hit points were set, so the
            // gain of 5 leaves out whatever the first level gave. The maximum of 120 is the sum of
            // both levels.
            Assert.Equal(60, HpAfter(battle, 55, () => LearnAndPass(battle, "big_gulp")));
            Assert.Equal(120, battle.Player.attackable.maxhp.Value);
        },

        ["slick_skin"] = battle =>
        {
            // A blow of 20 becomes 17 at level 1 and 15 at level 2. Using a different enemy for
            // each covers both melee and ranged attacks.
            Assert.Equal(17, DamageFrom(battle, Brute));
            Learn("slick_skin");
            Assert.Equal(15, DamageFrom(battle, Archer));
        },
        ["keen_eye"] = battle =>
        {
            // TestBattle.Start switches critical hits off for the stage, so they must be allowed
            // again. The ability lifts 0.9 to 1, which makes the hit of 16 certain.
            StageManager.Instance.currentStage!.disableCrit = false;
            battle.SetCriticalRate(0.9);
            Assert.Equal(1, battle.Player.attributeSet.GetValue("criticalRate"), 4);
            Assert.Equal(16, DamageOfJump(battle));
        },
        ["quick_croak"] = battle =>
        {
            // The post lies two cells beyond the last landing and is not jumped over, so its loss
            // of 10 comes from the combo skill. Without this ability a chain of two jumps earns
            // none.
            battle.Walls((-1, 0), (-2, 1));
            Assert.Equal([10], Losses(battle, [(-2, 4)], () => battle.Leap((-2, 0), (-2, 2))));
        },
        ["cornered"] = battle =>
        {
            StageManager.Instance.currentStage!.disableCrit = false;
            // Both values lie below the limit, so the second is a change made while the bonus
            // already applies. At 30 the jump is back to 10, so 30 itself is outside the limit.
            battle.Player.SetHp(29);
            battle.Player.SetHp(28);
            Assert.Equal(15, DamageOfJump(battle));
            battle.Player.SetHp(30);
            Assert.Equal(10, DamageOfJump(battle));
        },
        ["lucky_cricket"] = battle =>
        {
            Learn("dart_skin", "dart_skin", "dart_skin", "lucky_cricket", "lucky_cricket");
            // Index 1 is dart_skin, because lucky_cricket was learnt before the case and came
            // first. Three levels of each bring the chance to 1, so the extra 5 is certain.
            Assert.Equal(1, battle.Player.statusEffectHandler.statusEffects[1].GetAttributeValue("probability"), 4);
            Assert.Equal(10 + 5, DamageOfJump(battle));
        },

        ["double_dip"] = battle =>
        {
            // The third jump, from (4,-2) to (0,2), crosses (2,0) again, so the post is hit twice
            // in one chain. Both hits have the three-jump value of 13, and the repeat is raised by
            // half: 19.5, cut to 19.
            battle.Walls((4, -1));
            Assert.Equal([13 + 19], Losses(battle, [(2, 0)], () => battle.Leap((4, 0), (4, -2), (0, 2))));
        },
        ["long_legs"] = battle => Assert.Equal([16, 12], Losses(battle, [(2, 0), (4, -1)], () => battle.Leap((4, 0), (4, -2)))),
        ["belly_flop"] = battle => Assert.Equal([12, 14], Losses(battle, [(2, 0), (4, -1)], () => battle.Leap((4, 0), (4, -2)))),
        ["shell_vest"] = battle => Assert.Equal((16, 20), (DamageFrom(battle, Brute), DamageFrom(battle, Archer))),
        ["reed_hat"] = battle => Assert.Equal((20, 16), (DamageFrom(battle, Brute), DamageFrom(battle, Archer))),
        ["stone_frog"] = battle =>
        {
            // A blow of 200 would kill from 100 hit points; losing 99 means that the frog is left
            // with 1.
            battle.AddFighter("giant", new WeaponConfig { damage = 200, range = 1 });
            Assert.Equal(99, DamageFrom(battle, "giant"));
        },
        ["bow_in"] = battle => Assert.Equal([19, 13, 13], DamageOfThreeJumps(battle)),
        ["bow_out"] = battle => Assert.Equal([13, 13, 19], DamageOfThreeJumps(battle)),

        ["morning_dew"] = battle => Assert.Equal(52, HpAfter(battle, 50, battle.Pass)),
        ["moult"] = battle =>
        {
            // The dummy's 10 hit points make the jump lethal, and its reward is raised to a whole
            // level. No ability is chosen at that level-up, so the 15 points healed come from
            // moult.
            battle.Place(Dummy, 1, 0).enemyConfig!.expReward = GameFormula.Player.GetExpAtLevel(1);
            Assert.Equal(65, HpAfter(battle, 50, () => battle.Leap((2, 0))));
        },
        ["leech_friend"] = battle => Assert.Equal(51, HpAfter(battle, 50, () => DamageOfJump(battle))),
        ["warts"] = battle =>
        {
            var brute = battle.Place(Brute, 1, 0);
            battle.Pass();
            Assert.Equal(12, brute.Lost());
        },
        ["smug_grin"] = battle =>
        {
            // On its own the ability leaves the blow at 20; it lowers it to 19 once warts is
            // learnt too.
            Assert.Equal(20, DamageFrom(battle, Brute));
            Learn("warts");
            Assert.Equal(19, DamageFrom(battle, Brute));
        },
        ["puff_up"] = battle =>
        {
            // The frog must be hit first. The tuple is evaluated from left to right, so the first
            // jump spends the bonus and the second is back to 10.
            DamageFrom(battle, Brute);
            Assert.Equal((13, 10), (DamageOfJump(battle), DamageOfJump(battle)));
        },
        ["tadpole_again"] = battle =>
        {
            // The brute stays for both rounds. The first fatal blow brings the frog back at 50 hit
            // points, the second ends the game.
            battle.Place(Brute, 1, 0);
            Assert.Equal(50, HpAfter(battle, 5, battle.Pass));
            Assert.Equal(0, HpAfter(battle, 5, battle.Pass));
            Assert.Equal(GameState.GameOver, battle.State);
        },

        ["dart_skin"] = Lucky(battle => Assert.Equal([10 + 3 * 3], Losses(battle, [(1, 0)], () =>
        {
            // Four rounds are played but only three ticks of 3 are expected, so the last round
            // shows that the effect has run out.
            battle.Leap((2, 0));
            battle.Pass();
            battle.Pass();
            battle.Pass();
        }))),
        ["puffball"] = Lucky(battle =>
        {
            // The dummy dies from the jump and sets off the burst, which reaches the neighbouring
            // post at (1,1) for 6 but not the one at (1,2).
            battle.Place(Dummy, 1, 0);
            Assert.Equal([6, 0], Losses(battle, [(1, 1), (1, 2)], () => battle.Leap((2, 0))));
        }),
        ["star_wheel"] = Lucky(battle => Assert.Equal([15, 5, 0], Losses(battle, [(1, 0), (1, 2), (2, 1)], () => battle.Leap((2, 0))))),
        ["eel_spark"] = battle => Assert.Equal([14, 4, 4, 0], Losses(battle, [(1, 0), (1, 2), (1, 4), (-1, 5)], () => battle.Leap((2, 0)))),

        ["far_stars"] = battle => Assert.Equal([10, 0, 5], Losses(battle, [(1, 0), (3, 1), (-4, 0)], () => battle.Leap((2, 0)))),
        ["frost_stars"] = Lucky(battle =>
        {
            // far_stars supplies the hit on the distant cell (-4,0), as in its own case. The wall
            // gives the frog something to leap over without hurting an enemy.
            Learn("far_stars");
            battle.Walls((1, 0));
            AssertChilled(battle, battle.Place(Brute, -4, 0), () => battle.Leap((2, 0)));
        }),
        ["ripple_ring"] = battle => Assert.Equal([15, 0], Losses(battle, [(1, 1), (-2, 3)], () => JumpTriangle(battle))),
        ["crossed_reeds"] = battle => Assert.Equal([10, 10, 0], Losses(battle, [(-3, 0), (0, 5), (1, 1)], () => JumpTriangle(battle))),
        ["shrine_seal"] = battle => AssertChilled(battle, battle.Place(Brute, -3, 0), () => JumpTriangle(battle)),
        ["lily_trail"] = battle =>
        {
            // Pads appear on the first two landings, not on the cell where the frog comes to rest.
            JumpTriangle(battle);
            Assert.Equal([Cell(4, 0), Cell(0, 4)], CellsOf(battle, "lily_pad"));
        },
    };

    /// <summary>
    /// Each key is also the item id looked up in the use counter afterwards, so a case must use its
    /// item exactly once.
    /// </summary>
    private static readonly Dictionary<string, Action<TestBattle>> Items = new()
    {
        ["Potion"] = battle => Assert.Equal(80, HpAfter(battle, 50, () => battle.Use("Potion"))),
        ["SingleBomb"] = battle =>
        {
            // The blast covers the target and its neighbours. The frog is one of those neighbours,
            // yet loses nothing.
            Assert.Equal([25, 25, 0], Losses(battle, [(1, 0), (2, 0), (3, 0)], () => battle.Use("SingleBomb", Cell(1, 0))));
            Assert.Equal(0, battle.Player.Lost());
        },
        ["TeleportWithRandom"] = battle =>
        {
            // The destination is random, so only its distance from the centre is checked; a
            // minimum of 1 means that the frog did move.
            battle.Use("TeleportWithRandom", HexCoords.Zero);
            Assert.InRange(HexCoords.Magnitude(battle.Player.position), 1, 4);
        },
        ["TempleGong"] = battle =>
        {
            // The first post is pushed outwards, the second is held by the wall behind it, and the
            // third stands two cells away, out of reach.
            Array.ForEach([(1, 0), (-1, 0), (0, 2)], cell => battle.Place(Post, cell.Item1, cell.Item2));
            battle.Walls((-2, 0));
            battle.Use("TempleGong");
            Assert.Equal([Cell(2, 0), Cell(-1, 0), Cell(0, 2)], CellsOf(battle, Post));
        },
        ["TongueLash"] = battle =>
        {
            battle.Place(Post, 4, 0);
            // The first cell is the piece to pull, the second the place where it ends up.
            battle.Use("TongueLash", Cell(4, 0), Cell(0, 1));
            Assert.Equal([Cell(0, 1)], CellsOf(battle, Post));
        },
        ["PebblePouch"] = battle =>
        {
            battle.Use("PebblePouch", Cell(0, 2));
            Assert.Equal([Cell(0, 2)], CellsOf(battle, "stepping_stone"));
        },
        ["WinterChime"] = battle => AssertChilled(battle, battle.Place(Brute, 5, 0), () =>
        {
            battle.Use("WinterChime");
            battle.Pass();
            battle.Pass();
        }),
        ["Whirlpool"] = battle =>
        {
            battle.Place("potion", 4, 0);
            battle.Place("potion", -3, 1);
            battle.Use("Whirlpool");
            // Whirlpool was collected first and is spent, hence 0; the 2 counts the potions drawn
            // in from both sides.
            Assert.Equal([0, 2], GameboardActiveItemManager.Instance.activeItems.Select(item => item.numOfItem));
            Assert.Empty(battle.Entities.powerups);
        },
    };

    /// <summary>
    /// Taken from the dictionary, so adding a check there is enough to have it run.
    /// </summary>
    public static TheoryData<string> AbilityIds => new(Abilities.Keys);

    public static TheoryData<string> ItemIds => new(Items.Keys);

    [Theory, MemberData(nameof(AbilityIds))]
    public void An_ability_does_what_its_card_says(string id)
    {
        using var battle = Start();
        // Learning comes before the check, because Lucky changes the status effects that the
        // player already carries.
        Learn(id);
        Abilities[id](battle);
        battle.AssertBoardMatchesRegistry();
    }

    [Theory, MemberData(nameof(ItemIds))]
    public void An_item_does_what_its_description_says(string id)
    {
        using var battle = Start();
        Items[id](battle);
        Assert.Equal(GameState.WaitingForPlayerAction, battle.State);
        Assert.Equal(1, battle.Stats.activeItemUseCount[id]);
        battle.AssertBoardMatchesRegistry();
    }

    /// <summary>
    /// Strict equivalence works both ways: a record without a check fails, and so does a check
    /// whose record is gone.
    /// </summary>
    [Fact]
    public void Every_shipped_ability_and_item_has_a_case()
    {
        using var battle = Start();
        Assert.Equivalent(battle.Tables.abilityConfig.GetIds(), Abilities.Keys, strict: true);
        Assert.Equivalent(battle.Tables.activeItemConfig.GetIds(), Items.Keys, strict: true);
    }

    [Fact]
    public void Every_number_that_a_description_asks_for_is_one_of_its_status_effect()
    {
        using var battle = Start();
        // The texts come from the asset pack, so it is installed before anything is localized.
        battle.InstallAssetPack();
        Assert.All(battle.Tables.abilityConfig, ability =>
        {
            var text = LocalizationManager.Localize(ability.desc);
            Assert.NotEqual(ability.desc, text);
            var numbers = new StatusEffect(ability.statusEffectConfig!).attributeSet.Keys;
            // The pattern captures the word after an opening brace: "{damage:0}" would give
            // "damage". Whatever is left after removing the status effect's attribute names has no
            // value to show.
            Assert.Empty(Regex.Matches(text, @"\{(\w+)").Select(match => match.Groups[1].Value).Except(numbers));
        });
    }

    /// <summary>Runs a case with every chance of the player's turned into a certainty.</summary>
    private static Action<TestBattle> Lucky(Action<TestBattle> check) => battle =>
    {
        // This runs before the check, so effects learnt inside the case keep their own chance.
        battle.Player.statusEffectHandler.statusEffects
            .ForEach(carried => carried.attributeSet["probability"] = new AttrDouble().SetBaseValue(1));
        check(battle);
    };

    private static void LearnAndPass(TestBattle battle, string id)
    {
        Learn(id);
        battle.Pass();
    }

    private static int HpAfter(TestBattle battle, int hp, Action play)
    {
        // The piece is held on to, and its hit points are set after earlier learning, so healing
        // from that does not count.
        var player = battle.Player;
        player.SetHp(hp);
        play();
        return player.Hp();
    }

    /// <summary>What posts on the cells lose during the play; they are cleared away afterwards.</summary>
    private static int[] Losses(TestBattle battle, (int X, int Y)[] cells, Action play)
    {
        // Losses come back in the order of the cells. A post has 500 hit points and outlives these
        // hits, and removing the posts afterwards frees the cells for another call.
        var posts = Array.ConvertAll(cells, cell => battle.Place(Post, cell.X, cell.Y));
        play();
        var losses = Array.ConvertAll(posts, Sparring.Lost);
        battle.Entities.ClearAll(posts.Contains);
        return losses;
    }

    private static int DamageOfJump(TestBattle battle)
    {
        // The position is read on each call because the frog moves two cells to the right. From
        // the centre two calls fit on the board: the landings are (2,0) and (4,0).
        var x = battle.Player.position.x;
        return Losses(battle, [(x + 1, 0)], () => battle.Leap((x + 2, 0)))[0];
    }

    private static int[] DamageOfThreeJumps(TestBattle battle) =>
        Losses(battle, [(1, 0), (1, 1), (0, 1)], () => battle.Leap((2, 0), (0, 2), (0, 0)));

    /// <summary>What a healthy frog loses in one round beside such an enemy.</summary>
    private static int DamageFrom(TestBattle battle, string enemyId)
    {
        // The frog has to be at the centre to be beside the enemy. Its hit points are reset and
        // the enemy removed, so successive calls do not add up.
        var enemy = battle.Place(enemyId, -1, 0);
        var lost = 100 - HpAfter(battle, 100, battle.Pass);
        battle.Entities.RemoveEntity(enemy);
        return lost;
    }

    /// <summary>Closes a loop round (1,1), crossing the path at the centre.</summary>
    private static void JumpTriangle(TestBattle battle)
    {
        // The walls are the midpoints of three jumps of four cells each, which bring the frog back
        // to where it began.
        battle.Walls((2, 0), (2, 2), (0, 2));
        battle.Leap((4, 0), (0, 4), (0, 0));
    }

    /// <summary>The enemy stands still during the play, and walks again in the round after it.</summary>
    private static void AssertChilled(TestBattle battle, GameboardEntity enemy, Action play)
    {
        // The enemy must start out of reach of the frog; one that could already attack would have
        // no reason to walk, and the last assertion would fail.
        var start = enemy.position;
        play();
        Assert.Equal(start, enemy.position);
        battle.Pass();
        Assert.NotEqual(start, enemy.position);
    }

    /// <summary>
    /// Cells come in the order of the entity list, and the expected lists above rely on that order.
    /// </summary>
    private static IEnumerable<HexCoords> CellsOf(TestBattle battle, string id) =>
        battle.Entities.entities.Where(entity => entity.entityConfigId == id).Select(entity => entity.position);
}
