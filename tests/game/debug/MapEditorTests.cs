/// <summary>
/// Drives the map editor through its inspector buttons and taps on the board, then checks the
/// boards and the entity registry. Opening the editor launches a headless game and waits until the
/// turn system accepts input. A button press sets the layer, mode or piece, and the tap that
/// follows acts on that choice, so the order of presses matters.
/// </summary>
public class MapEditorTests
{
    private static Gameboard Board => GameboardManager.Instance.gameboard;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Clicks_add_and_remove_cells_and_pieces_on_the_chosen_layer_alone(int layer)
    {
        using var stage = OpenEditor();
        var (board, outside) = (GameboardManager.Instance.GetGameboard(layer), new HexCoords(1, 4));
        // The editor starts on layer 0 and each press moves one layer up, so layer 2 takes two
        // presses.
        for (var i = 0; i < layer; i++)
            Press("Layer:");

        Press("Enemy level:");
        Press("mossy_rock");
        Press("Edit Mode:");
        Tap(stage, outside);
        Press("Edit Mode:");
        Tap(stage, outside);
        var rock = board.GetNodeEntity(outside)!;
        Assert.Equal(("mossy_rock", 2), (rock.entityConfigId, rock.entityIndividualData.level));
        // Searching all the boards shows that the taps did not reach another layer as well.
        Assert.Same(board, Assert.Single(GameboardManager.Instance.gameboardList, each => each.GetNodeEntity(outside) is not null));

        Press("Edit Mode:");
        Tap(stage, outside);
        Assert.Null(board.GetNode(outside));
        Assert.False(GameboardEntityManager.Instance.IsRegistered(rock));
    }

    [Fact]
    public void An_unknown_map_changes_nothing_and_a_shipped_one_can_be_played()
    {
        using var stage = OpenEditor();
        stage.Host.ExpectError("nowhere");
        var (editor, player) = (SceneObject.FindAny<MapEditor>()!, GameboardEntityManager.Instance.playerEntity!);
        editor.saveFileName = "nowhere";
        editor.Load();
        Assert.Same(player, Board.GetNodeEntity(HexCoords.Zero));

        editor.saveFileName = "pond_1";
        editor.Load();
        Press("Disabled");
        stage.Host.Step();
        Press("Enabled");
        stage.Host.Advance(1);
        // The player is fetched again because the loaded map may have brought in another entity
        // than the one held above.
        player = GameboardEntityManager.Instance.playerEntity!;
        var step = player.jump!.GetValidMoveCoords(player.position)[0];
        stage.Confirm(step);

        Assert.Equal(step, player.position);
    }

    private static StagePlayer OpenEditor()
    {
        var stage = new StagePlayer(HeadlessGame.Launch(_ => TesterTools.OpenMapEditor()));
        stage.Game.WaitForScene(StageManager.StageSceneName);
        // The condition itself clicks the screen centre each time it is evaluated, which moves the
        // opening along until no turn is in progress.
        stage.Host.RunUntil(() =>
        {
            stage.Host.Click(Screen.Size / 2);
            return !stage.Turns.isActing;
        });
        return stage;
    }

    /// <summary>
    /// Matching by prefix lets "Layer:" find its button whatever value the label shows after the
    /// colon; the first match wins.
    /// </summary>
    private static void Press(string label) =>
        SceneObject.FindAny<InspectorButtonHelper>()!.buttonData.First(button => button.label.value.StartsWith(label)).buttonAction!();

    private static void Tap(StagePlayer stage, HexCoords cell)
    {
        stage.Host.Step();
        stage.Tap(cell);
    }
}
