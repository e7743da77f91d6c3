/*
 * Plays the shipped stages with a careful bot and checks the stage tables against the pieces they
 * use. Campaign picks the stages with a positive order and sorts them, and Play turns a stage and
 * a seed into a Playthrough that can be compared with another. The tests ask that stages can be
 * won, that content is used, that a seed fixes the outcome and that the bot protects a piece it
 * must not lose.
 */
using static TestBattle;

/// <summary>What must hold of the shipped stages however they are tuned; the campaign benchmark measures their balance.</summary>
public class CampaignTests
{
    /// <summary>
    /// Seeds 0 to 9 are tried for a stage, and one win among them is enough.
    /// </summary>
    private const int Attempts = 10;

    [Fact]
    public void Careful_play_can_win_every_stage()
    {
        using var battle = new TestBattle();
        battle.InstallAssetPack();

        Assert.All(Campaign(battle), stage => Assert.Contains(Enumerable.Range(0, Attempts), seed => Play(battle, stage.id, seed).IsWon));
    }

    [Fact]
    public void Every_kind_of_enemy_obstacle_and_power_up_appears_in_some_stage()
    {
        using var battle = new TestBattle();
        battle.InstallAssetPack();
        var waves = Campaign(battle).SelectMany(stage => stage.stageWaveConfig!.waves).ToList();

        var listed = waves.SelectMany(wave => wave.enemies.Select(entry => entry.id)
            .Concat(wave.obstacles.Select(entry => entry.id))
            .Concat(wave.powerups.Select(entry => entry.id)));
        // Pieces may also be placed by a drawn map instead of a list. Waves with an empty map name
        // are skipped, and empty nodes yield a null id, which does no harm in the comparison.
        var drawn = waves.Where(wave => wave.mapData is not "")
            .SelectMany(wave => MapDataSaveLoader2.Instance.TryGetMapData(wave.mapData)!.gameboard!.gameboardDict.Values)
            .Select(node => node.entity.Value?.entityConfigId);
        var pieces = battle.Tables.entityConfig.Where(piece => piece.tag is not (GameboardEntityTag.None or GameboardEntityTag.Player));

        // What is left are the ids no stage uses, so a failure names them. The three ids added at
        // the end are exempt and may go unused.
        Assert.Empty(pieces.Select(piece => piece.id).Except([.. listed, .. drawn, Dummy, Wall, "enemy1"]));
    }

    [Fact]
    public void A_seed_decides_a_playthrough_however_much_the_bot_ponders()
    {
        using var battle = new TestBattle();
        battle.InstallAssetPack();
        var finale = Campaign(battle)[^1].id;

        var pondered = Playthrough.Of(battle, finale, seed: 1, (game, seed) => new Ponderer(game, seed));

        Assert.Equal(pondered, Play(battle, finale, seed: 1));
    }

    [Fact]
    public void The_careful_bot_spares_the_piece_whose_fall_loses_the_stage()
    {
        using var battle = new TestBattle();
        battle.AddEnemy("ward");
        battle.Start(new StageConfig
        {
            losingConditionId = battle.AddCondition(new() { type = GameStateConditionType.DisappearCount, targetId = "ward", target = 1 }),
        });
        battle.Place("ward", 1, 0);
        battle.Place(Dummy, -1, 0);

        new CarefulPlayer(battle, seed: 0).PlayRound();

        Assert.Equal((1, 0), (battle.Count("ward"), battle.Count(Dummy)));
    }

    private static List<StageConfig> Campaign(TestBattle battle) =>
        [.. battle.Tables.stageConfig.Where(stage => stage.order > 0).OrderBy(stage => stage.order)];

    private static Playthrough Play(TestBattle battle, string stageId, int seed) =>
        Playthrough.Of(battle, stageId, seed, (game, botSeed) => new CarefulPlayer(game, botSeed));

    /// <summary>Judges every path once more before each move, which must neither touch the board nor spend a random draw.</summary>
    private sealed class Ponderer(HeadlessBattle battle, int seed) : IPlayer
    {
        /// <summary>
        /// The inner bot gets the same seed as the plain one, so any difference between the
        /// playthroughs comes from the extra judging.
        /// </summary>
        private readonly CarefulPlayer player = new(battle, seed);

        public void PlayRound()
        {
            var forecast = new Forecast();
            // The verdicts are thrown away; only side effects matter. One random draw spent here
            // would shift the later ones and make the playthroughs differ.
            PlannedPath.AllFor(battle.Player).ToList().ForEach(path => forecast.Judge(path));
            player.PlayRound();
        }
    }
}
