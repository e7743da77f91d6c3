/*
 * Builds maps and reads them back from the running game, to check that what an author draws or
 * lists arrives in the right cells. Both tests go through SourceFolder.BuildAndStart and then ask
 * MapDataSaveLoader2 for the map.
 */
namespace Overleap.Content.Tests;

public class MapTests
{
    [Fact]
    public void A_drawn_map_puts_its_cells_and_pieces_where_they_stand_in_the_drawing()
    {
        using var content = new SourceFolder();
        content.Edit("""
            { 'maps/pond': {
                rows: [' c - ',
                       '. x .',
                       ' . @ '],
                legend: { c: [{ id: 'enemy_melee', level: 3 }, 'spawn_blocker'] },
                pieces: { '(1,0,-1)': 'coin' } } }
            """);
        using var host = content.BuildAndStart();

        var map = MapDataSaveLoader2.Instance.TryGetMapData("pond")!;

        // The '-' leaves a gap at (0,1,-1), so six of the seven cells within radius 1 remain.
        Assert.Equal("(-1,1,0)(-1,0,1)(0,0,0)(1,0,-1)(0,-1,1)(1,-1,0)", string.Concat(map.gameboard!.gameboardDict.Keys));
        Assert.Equal(["enemy_melee 3 (-1,1,0)", "coin 1 (1,0,-1)", "character_placeholder 1 (1,-1,0)"], Pieces(map.gameboard));
        // The blockers go to a layer of their own, which lets one share the cell of the enemy that
        // the legend puts at c.
        Assert.Equal(["spawn_blocker 1 (-1,1,0)", "spawn_blocker 1 (0,0,0)"], Pieces(map.gameboardInvisible!));
        Assert.Equal((1, 2, 1), (map.gameboardTerrain!.idx, map.gameboardInvisible!.idx, map.gameboard.initMapRadius));
    }

    [Fact]
    public void A_boss_is_expanded_into_linked_parts_and_a_wave_counts_the_enemies_of_its_map()
    {
        using var content = new SourceFolder();
        content.AddNames("head", "tail");
        content.AddViews("head", "tail");
        content.Edit("""
            {
              'tables/EnemyConfig': {
                tail: { base: 'enemy1', bossId: 'snake', effectImmunities: ['reposition'] },
                head: { base: 'tail', enemyType: 'Boss' } },
              'tables/BossConfig': {
                snake: { partsData: [{ partsId: 'head', position: '(0,0,0)' }, { partsId: 'tail', position: '(1,0,-1)' }] } },
              'maps/lair': { radius: 2, pieces: { '(0,1,-1)': 'head', '(0,0,0)': 'coin', '(0,-2,2)': 'character_placeholder' } },
              'tables/StageWaveConfig': { crabs: { waves: [{ mapData: 'lair' }] } }
            }
            """);
        using var host = content.BuildAndStart();

        var counted = GameConfigManager.Instance.stageWaveConfig["crabs"]!.waves[0].GetWaveEnemyCount();
        var board = MapDataSaveLoader2.Instance.TryGetMapData("lair")!.gameboard!;
        // The map places just the head, at (0,1,-1). The tail's offset (1,0,-1) puts it at
        // (1,1,-2), which is HexCoords(1, 1).
        var (head, tail) = (board.GetNodeEntity(new HexCoords(0, 1))!, board.GetNodeEntity(new HexCoords(1, 1))!);

        Assert.Equal([("head", 1, 1), ("tail", 1, 1)], counted.Select(entry => (entry.id, entry.level, entry.quantity)));
        // A radius of 2 gives 1 + 6 + 12 = 19 cells.
        Assert.Equal(19, board.gameboardDict.Count);
        // Both parts carry the same links, with the head as controller.
        var links = $$"""{"subEntities":[],"partsEntities":["{{head.guid}}","{{tail.guid}}"],"controller":"{{head.guid}}"}""";
        Assert.Equal((links, links), (head.entityDataJson, tail.entityDataJson));
        Assert.Null(board.GetNodeEntity(HexCoords.Zero)!.entityDataJson);
    }

    /// <summary>
    /// OfType passes over the cells without an entity.
    /// </summary>
    private static IEnumerable<string> Pieces(Gameboard layer) =>
        layer.gameboardDict.Values.Select(node => node.entity.Value).OfType<GameboardEntity>()
            .Select(piece => $"{piece.entityConfigId} {piece.entityIndividualData.level} {piece.position}");
}
