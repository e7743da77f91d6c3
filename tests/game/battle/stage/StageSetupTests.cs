/*
 * Checks what is on the board and in the item bar once a stage has started. Each test builds its
 * own battle, registers any maps first and then calls Start with the configuration under test.
 */
using static TestBattle;

public class StageSetupTests
{
    /// <summary>
    /// A stage map takes precedence: the player stands at x = 1 and the wave map's dummies stay
    /// out. With only a wave map, its placeholder and two dummies are used. With neither, the
    /// player is at the origin and the wave spawns its one enemy.
    /// </summary>
    [Theory]
    [InlineData("", "", 0, 1)]
    [InlineData("", "wave", 2, 2)]
    [InlineData("stage", "", 1, 0)]
    [InlineData("stage", "wave", 1, 0)]
    public void The_player_is_placed_whichever_map_opens_the_stage(string stageMap, string waveMap, int playerX, int enemies)
    {
        using var battle = new TestBattle();
        battle.AddMap("stage", (EntityConfigId.characterPlaceholder, 1, 0));
        battle.AddMap("wave", (EntityConfigId.characterPlaceholder, 2, 0), (Dummy, -1, 0), (Dummy, -2, 0));

        battle.Start(new StageConfig { mapData = stageMap }, [new() { mapData = waveMap, minEnemyCount = 1, enemies = [Enemies(Dummy, 1)] }]);

        Assert.Equal(GameState.WaitingForPlayerAction, battle.State);
        Assert.Equal((1, 1), (battle.Turns.turnIdx.Value, battle.Turns.roundIdx.Value));
        Assert.Equal(Cell(playerX, 0), battle.Player.position);
        Assert.Equal(enemies + 1, battle.Entities.entities.Count);
    }

    [Fact]
    public void The_stage_hands_out_the_items_of_its_power_ups()
    {
        using var battle = new TestBattle();

        battle.Start(new StageConfig { powerups = { ["potion"] = 3 } });

        var item = Assert.Single(GameboardActiveItemManager.Instance.activeItems);
        Assert.Equal(("Potion", 3), (item.activeItemConfig.id, item.numOfItem));
    }
}
