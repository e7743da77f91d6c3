/*
 * Loads saved maps onto a battle's board and checks the pieces, their links and the events that
 * follow. A case sets up a battle, adds a map file by name and loads it, either with a reset that
 * replaces the board or without one, which adds to what is there. The board and the entity
 * registry both record the pieces and must agree, which several cases assert at the end. Links
 * between pieces are saved as guids and turned into references after loading.
 */
using Newtonsoft.Json;
using static TestBattle;

public class MapLoadingTests
{
    private static MapDataSaveLoader2 Loader => MapDataSaveLoader2.Instance;

    [Fact]
    public void A_reset_load_replaces_the_board_and_announces_it()
    {
        using var battle = OnEmptyBoard();
        battle.AddMap("small", (Dummy, 1, 0), (Wall, -1, 0));
        var events = new List<string>();
        battle.Board.GameboardPreUpdate.Subscribe(_ => events.Add("before"));
        battle.Board.GameboardUpdated.Subscribe(_ => events.Add("after"));
        battle.Board.GameboardReloaded.Subscribe(_ => events.Add("reloaded"));

        var loaded = Loader.Load("small", reset: true);

        // The wall comes first although it was added last, so the result does not follow the order
        // of adding.
        Assert.Equal([Wall, Dummy], loaded.Select(piece => piece.name));
        // The registry holds exactly the loaded pieces, so the reset has removed the one that was
        // there before.
        Assert.Equal(loaded, battle.Entities.entities);
        Assert.Equal(["before", "after", "reloaded"], events);
        Assert.Equal((2, 5), (battle.Board.GetRadius(), GameboardManager.Instance.gameboardInvisible.GetRadius()));
        battle.AssertBoardMatchesRegistry();
    }

    [Fact]
    public void A_missing_map_changes_nothing()
    {
        using var battle = OnEmptyBoard();
        battle.InstallAssetPack();
        battle.Host.ExpectError("Asset not found");
        battle.Host.ExpectError("Map data not exist nowhere");

        Assert.Empty(Loader.Load("nowhere", reset: true));

        // The piece that was there stays in spite of the reset, so a map must be found before
        // anything is cleared.
        Assert.Single(battle.Entities.entities);
        Assert.True(battle.Display.Active);
    }

    [Fact]
    public void A_map_cut_off_at_any_byte_is_logged_and_never_thrown()
    {
        using var host = new HeadlessHost();
        host.ExpectError("Deserialization error:");
        var whole = """{"gameboard":{"idx":0,"_gameboardDict":{"(0,0,0)":{"visible":true,"entity":{"guid":"a"}}}}}"""u8.ToArray();

        // Tries every proper prefix of the text, from one byte up to all but the last.
        for (var length = 1; length < whole.Length; length++)
        {
            MapFiles.Source = _ => new TextAsset(whole.AsMemory(0, length));
            Assert.Null(Record.Exception(() => Loader.TryGetMapData("cut")));
        }
    }

    [Fact]
    public void An_added_piece_moves_aside_for_one_that_is_there()
    {
        using var battle = OnEmptyBoard();
        battle.AddMap("wave", (Dummy, 0, 0));

        // The cell (0,0) is taken, so the loaded piece goes to its neighbour (-1,0). The piece
        // that was there keeps its place.
        Assert.Equal(Cell(-1, 0), Assert.Single(Loader.Load("wave", reset: false)).position);

        battle.AssertBoardMatchesRegistry();
    }

    [Fact]
    public void A_later_map_leaves_the_state_of_earlier_pieces_alone()
    {
        using var battle = OnEmptyBoard();
        AddBossMap(battle);
        battle.AddMap("wave", (Dummy, -2, 0));
        var parts = Loader.Load("lair", reset: true);
        // Changes two things that the saved map does not hold, this value and the missing third
        // part. Reading the saved data of old pieces again during the next load would undo them.
        parts[0].entityData.immobile = 1;
        battle.Entities.RemoveEntity(parts[2]);

        Loader.Load("wave", reset: false);

        Assert.Equal(1, parts[0].entityData.immobile);
        // Removing a part also takes it out of the links of the two that remain.
        Assert.All(parts[..2], part => Assert.Equal(parts[..2], part.entityData.subEntities));
    }

    [Fact]
    public void Two_copies_of_one_map_keep_their_links_apart()
    {
        using var battle = OnEmptyBoard();
        AddBossMap(battle);
        var first = Loader.Load("lair", reset: true);
        // Both loads read the same file and so the same saved links, which must be resolved among
        // the pieces of one load.
        var second = Loader.Load("lair", reset: false);

        // Damage to one part kills all three of its boss, and no part of the first copy.
        second[1].attackable.TakeDamage(null, 10);

        Assert.Equal(second, battle.Entities.deadBodies);
        Assert.All(first, part => Assert.Equal(first, part.entityData.subEntities));
        Assert.All(second, part => Assert.Equal(second, part.entityData.subEntities));
        battle.AssertBoardMatchesRegistry();
    }

    [Fact]
    public void A_link_to_an_unknown_piece_is_skipped_and_the_others_are_read()
    {
        using var battle = OnEmptyBoard();
        battle.Host.ExpectError("Deserialization error:");
        var piece = battle.Place(Dummy, 1, 0);
        piece.entityDataJson = $$"""{ "subEntities": ["lost", "{{piece.guid}}"], "controller": "{{piece.guid}}" }""";

        piece.OnMapEntityDataLoaded();

        // The list also names the piece itself, yet it ends up empty: one unknown guid discards
        // the whole list. The controller, which comes after it, is still read.
        Assert.Empty(piece.entityData.subEntities);
        Assert.Same(piece, piece.entityData.controller);
    }

    [Fact]
    public void The_single_layer_form_fills_the_main_layer()
    {
        using var battle = OnEmptyBoard();
        // This older form has the cells at the top level, with no "gameboard" object around them.
        battle.AddMapFile("old", """{ "(0,0,0)": { "entity": null }, "(1,0,-1)": { "entity": { "entityConfigId": "dummy" } } }""");

        MapDataSaveLoader.Instance.Load("old", reset: true);

        // The board has just the two cells of the file, and one holds the dummy, so a search out
        // to 5 finds a single empty cell.
        Assert.Equal([HexCoords.Zero], battle.Board.GetEmptyNodes(HexCoords.Zero, 5));
        battle.AssertBoardMatchesRegistry();
    }

    /// <summary>Writes a board with a boss of three parts as the map "lair".</summary>
    private static void AddBossMap(TestBattle battle)
    {
        battle.AddBoss("boss", length: 3);
        // Clears the board first, so that the saved map holds nothing but the boss.
        battle.Entities.ClearAll();
        battle.Place("boss", 1, 0);
        var map = new MapDataSaveLoader2.MapData { gameboard = battle.Board };
        battle.AddMapFile("lair", JsonConvert.SerializeObject(map, GameJsonSerializationSettings.MapDataJsonSerializationSettings));
    }
}
