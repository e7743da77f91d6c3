/*
 * Lets a random player loose on the battle and checks after each move that the game is still
 * sound. One test goes through the shipped stages; the others use a melee, an endless stage built
 * from all the tables so that pieces, items and abilities meet. Play makes the moves and returns a
 * history of the board, which also serves to compare runs. PlayMelee builds a fresh battle for its
 * seed and can report what the run came across.
 */
using static TestBattle;

public class RandomPlayTests
{
    /// <summary>
    /// The melee has no last wave, so this limit ends a run in which the frog survives.
    /// </summary>
    private const int MaxRounds = 40;
    private const int SeedsPerStage = 3;
    private const int MeleeSeeds = 20;

    [Fact]
    public void Random_play_keeps_every_shipped_stage_sound()
    {
        using var battle = new TestBattle();
        battle.InstallAssetPack();

        foreach (var stage in battle.Tables.stageConfig.Where(stage => stage.order > 0))
        {
            for (var seed = 0; seed < SeedsPerStage; seed++)
            {
                battle.Enter(stage.id);
                Assert.False(battle.Turns.gameEnded, $"{stage.id} ends before the first move");
                Play(battle, seed);
            }
        }
    }

    [Fact]
    public void Random_play_stays_sound_among_every_kind_of_piece_item_and_ability()
    {
        var met = new HashSet<string>();
        for (var seed = 0; seed < MeleeSeeds; seed++)
        {
            PlayMelee(seed, met);
        }

        // Soundness proves little unless the play reached what the melee is there for.
        using var tables = new TestBattle();
        // Coverage is summed over all melee seeds: a single run may miss a boss or never use an
        // item, as long as another makes up for it.
        Assert.Superset(new HashSet<string>(["ability", "item", .. tables.Tables.bossConfig.GetIds()]), met);
    }

    [Fact]
    public void One_seed_gives_one_battle()
    {
        Assert.Equal(PlayMelee(seed: 7), PlayMelee(seed: 7));
        // Different seeds must differ, or the equality above would also hold for a history that
        // records nothing of interest.
        Assert.NotEqual(PlayMelee(seed: 7), PlayMelee(seed: 8));
    }

    /// <summary>Plays the melee, adding to <paramref name="met"/> the bosses met and whether abilities were chosen and items used.</summary>
    private static List<string> PlayMelee(int seed, HashSet<string>? met = null)
    {
        // The same seed feeds the battle, the melee's starting level and the player, so it fixes
        // the whole run.
        using var battle = new TestBattle(seed);
        EnterMelee(battle, seed);
        using var chosen = AbilityManager.Instance.onLevelUpAbility.Subscribe(_ => met?.Add("ability"));
        // Bosses are looked up when the turn changes, since one that has fallen by the end of the
        // run would no longer be among the enemies. When met is null, the lookup is skipped
        // altogether.
        using var turns = battle.Turns.turnIdx.Subscribe(_ =>
            met?.UnionWith(battle.Entities.enemies.Where(enemy => enemy.IsBoss).Select(enemy => enemy.enemyConfig!.bossId)));
        var history = Play(battle, seed);
        if (battle.Stats.activeItemUseCount.Count > 0)
        {
            met?.Add("item");
        }

        return history;
    }

    /// <summary>Enters an endless stage that draws on all the tables.</summary>
    internal static void EnterMelee(TestBattle battle, int seed)
    {
        var tables = battle.Tables;
        // Several enemies may share a boss id; one of each is enough to meet its behaviour.
        var bosses = tables.enemyConfig.Where(enemy => enemy.enemyType == EnemyType.Boss).DistinctBy(enemy => enemy.bossId);
        var crowd = new StageWave
        {
            preferEnemyCount = 9,
            enemies = [.. tables.enemyConfig.Where(enemy => enemy.bossId is "").Select(enemy => Enemies(enemy.id, 1))],
            obstacles = [new() { quantity = 1, radius = 4 }],
            powerups = [new() { id = StageWavePowerupSettings.random, quantity = 1 }],
        };
        var stage = new StageConfig { id = "melee", abilityGroups = [.. tables.abilityConfig.Select(ability => ability.groupId)] };
        // Only power-ups paired with an active item are added, as these give the player something
        // to use.
        foreach (var powerup in tables.powerupConfig.Where(powerup => powerup.pairedActiveItemId is not ""))
        {
            stage.powerups[powerup.id] = 2;
        }

        // The waves run crowd, bosses, crowd, and only the last is repeated, so the bosses come
        // once and ordinary enemies keep arriving.
        battle.AddStage(stage, [crowd, new() { enemies = [.. bosses.Select(boss => Enemies(boss.id, 1))] }, crowd], loopLastXWaves: 1);
        battle.Enter(stage.id);

        // Armour and a head start in levels keep the frog alive long enough for the abilities to meet the bosses.
        battle.Player.SetAttribute(AttributeKeys.Entity.DamageReceiveMultiplier, 0.25);
        // Seeds 0 to 19 give levels 0 to 11 and then start over: seed 13 begins with the
        // experience of level 1.
        battle.Stats.exp.Value = PlayerStatManager.Instance.GetExpAtLevel(seed % 12);
    }

    /// <summary>Returns how the board stood after each move.</summary>
    private static List<string> Play(TestBattle battle, int seed)
    {
        var player = new RandomPlayer(battle, seed);
        var history = new List<string>();
        for (var move = 1; move <= MaxRounds && !battle.Turns.gameEnded; move++)
        {
            // Moves 4, 8, 12 and so on try an item first. If none could be used, a normal round is
            // played, so a move is not left empty.
            if (move % 4 != 0 || !player.TryUseItem())
            {
                player.PlayRound();
            }

            Assert.Empty(battle.Host.UnexpectedErrors);
            // A move must leave the game either over or waiting for the player; any other state
            // means the turn got stuck.
            Assert.True(battle.Turns.gameEnded || battle.State == GameState.WaitingForPlayerAction);
            battle.AssertBoardMatchesRegistry();
            // The line lists the entities in registry order with their hit points, so two runs
            // match only if that order matches too.
            history.Add(string.Join(' ', battle.Entities.entities.Select(entity => $"{entity} {entity.attackable.hp.Value}")));
        }

        return history;
    }
}
