public class MapEditorTests
{
    private static Gameboard Board => GameboardManager.Instance.gameboard;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Clicks_add_and_remove_cells_and_pieces_on_the_chosen_layer_alone(int layer)
    {
        using var game = OpenEditor();
        var (board, outside) = (GameboardManager.Instance.GetGameboard(layer), new HexCoords(1, 4));
        for (var i = 0; i < layer; i++)
            Press("Layer:");

        Press("Enemy level:");
        Press("mossy_rock");
        Press("Edit Mode:");
        Click(game, outside);
        Press("Edit Mode:");
        Click(game, outside);
        var rock = board.GetNodeEntity(outside)!;
        Assert.Equal(("mossy_rock", 2), (rock.entityConfigId, rock.entityIndividualData.level));
        Assert.Same(board, Assert.Single(GameboardManager.Instance.gameboardList, each => each.GetNodeEntity(outside) is not null));

        Press("Edit Mode:");
        Click(game, outside);
        Assert.Null(board.GetNode(outside));
        Assert.False(GameboardEntityManager.Instance.IsRegistered(rock));
    }

    [Fact]
    public void An_unknown_map_changes_nothing_and_a_shipped_one_can_be_played()
    {
        using var game = OpenEditor();
        game.Host.ExpectError("nowhere");
        var (editor, player) = (SceneObject.FindAny<MapEditor>()!, GameboardEntityManager.Instance.playerEntity!);
        editor.saveFileName = "nowhere";
        editor.Load();
        Assert.Same(player, Board.GetNodeEntity(HexCoords.Zero));

        editor.saveFileName = "pond_1";
        editor.Load();
        Press("Disabled");
        game.Host.Step();
        Press("Enabled");
        game.Host.Advance(1);
        player = GameboardEntityManager.Instance.playerEntity!;
        var step = player.jump!.GetValidMoveCoords(player.position)[0];
        Click(game, step);
        Click(game, step);

        Assert.Equal(step, player.position);
    }

    private static HeadlessGame OpenEditor()
    {
        var game = HeadlessGame.Launch(_ => TesterTools.OpenMapEditor());
        game.WaitForScene(StageManager.StageSceneName);
        game.Host.RunUntil(() =>
        {
            game.Host.Click(new Vector2(5, Screen.Height / 2));
            return !GameTurnManager.Instance.isActing;
        });
        return game;
    }

    private static void Press(string label) =>
        SceneObject.FindAny<InspectorButtonHelper>()!.buttonData.First(button => button.label.value.StartsWith(label)).buttonAction!();

    private static void Click(HeadlessGame game, HexCoords cell)
    {
        game.Host.Step();
        game.Host.Click(Camera.Main!.WorldToScreenPoint(TilemapManager.Instance.CellToWorld(cell)).ToVector2());
    }
}
