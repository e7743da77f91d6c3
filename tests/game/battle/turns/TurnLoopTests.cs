/*
 * Checks the turn loop itself: the order of states, holding and releasing it, what happens when
 * the player is stuck, and the levels and statistics gathered on the way. Tests either play whole
 * rounds through the battle helpers or set the flags and states on battle.Turns directly.
 * Subscriptions made before the action collect what happened in between, which the final state
 * alone would not show.
 */
using static GameState;
using static TestBattle;

public class TurnLoopTests
{
    [Fact]
    public void A_round_passes_through_its_states_and_the_enemies_act_in_the_players()
    {
        using var battle = OnEmptyBoard();
        battle.Place("enemy_melee", 2, 0).weapon!.Cooldown(1);
        var story = new List<string>();
        // A new subscriber receives the current state at once; skipping it leaves only the
        // changes.
        battle.Turns.gameState.Skip(1).Subscribe(state => story.Add(state.ToString()));
        battle.Player.attackable.OnDamaged.Subscribe(_ => story.Add("hit"));

        battle.Step(Cell(1, 0));

        Assert.Equal(["PlayerTurn", "hit", "EnemyTurn", "RoundStart", "WaitingForPlayerAction"], story);
        // A round holds two turns, so from 1 and 1 the turn index reaches 3 while the round
        // reaches 2.
        Assert.Equal((3, 2), (battle.Turns.turnIdx.Value, battle.Turns.roundIdx.Value));
    }

    [Fact]
    public void Only_the_last_held_state_applies_and_an_outcome_is_final()
    {
        using var battle = OnEmptyBoard();
        var states = new List<GameState>();
        battle.Turns.gameState.Skip(1).Subscribe(states.Add);

        // While held, a new state replaces the one waiting, so RoundStart is lost and Victory is
        // published on release. The GameOver that follows is ignored, because an outcome has been
        // set.
        battle.Turns.awaitGoToNextState.Value = true;
        battle.Turns.SetGameState(RoundStart);
        battle.Turns.SetGameState(Victory);
        Assert.Empty(states);
        battle.Turns.awaitGoToNextState.Value = false;
        battle.Turns.SetGameState(GameOver);

        Assert.Equal([Victory], states);
    }

    [Fact]
    public void The_loop_stands_between_turns_until_it_is_released()
    {
        using var battle = OnEmptyBoard();
        battle.Turns.goToPauseBetweenTurn = true;

        // Not run to completion here: the task has to stay open while the loop stands in the
        // pause, still on turn 1.
        var round = battle.Turns.StartExecuteTurn([]);
        battle.Host.Advance(3);
        Assert.Equal((true, 1), (battle.Turns.turnBetweenPause.Value, battle.Turns.turnIdx.Value));
        battle.Turns.goToPauseBetweenTurn = battle.Turns.turnBetweenPause.Value = false;
        battle.Run(round);

        Assert.Equal(WaitingForPlayerAction, battle.State);
    }

    [Fact]
    public void A_player_who_stays_stuck_gets_eleven_shuffles_and_one_message()
    {
        using var battle = OnEmptyBoard();
        var shuffles = 0;
        battle.Board.GameboardUpdated.Subscribe(_ => shuffles++);
        battle.Pass();
        // Walls on every empty cell leave no arrangement with a move, so shuffling cannot help.
        // The loop must give up after a fixed number of tries and hand the board back instead of
        // running on.
        battle.Board.GetEmptyNodes(HexCoords.Zero, 5).ForEach(cell => battle.Place(Wall, cell.x, cell.y));

        battle.Pass();

        Assert.Equal((11, WaitingForPlayerAction), (shuffles, battle.State));
        Assert.Equal(["txt_msg_shuffle_board"], battle.Display.Shown);
    }

    [Fact]
    public void Gaining_two_levels_in_one_chain_offers_two_ability_choices()
    {
        using var battle = OnEmptyBoard();
        // One kill is worth enough to go from level 1 to level 3.
        battle.AddEnemy("wise").expReward = PlayerStatManager.Instance.GetExpAtLevel(2);
        battle.Place(Wall, 1, 0);
        battle.Place("wise", 2, 1);

        battle.Jump(Cell(2, 0), Cell(2, 2));
        battle.Pass();

        Assert.Equal(3, battle.Stats.level.Value);
        Assert.Equal(["ability choice", "ability choice"], battle.Display.Shown);
    }

    [Fact]
    public void The_level_stops_at_the_end_of_the_experience_table()
    {
        using var battle = OnEmptyBoard();
        battle.Add(battle.Tables.levelTableConfig,
            new LevelTableConfig { id = "levelExp", json = new("""{ "value": [0, 10, 30, 60] }""") });

        // Each entry is the experience at which a level begins: 9 is still level 1 and 10 is level
        // 2. The last entry opens no further level, so 60 and the largest integer both stay at 3,
        // while a negative amount gives 0.
        int[] experience = [-1, 0, 9, 10, 30, 60, int.MaxValue];

        Assert.Equal([0, 1, 1, 2, 3, 3, 3], experience.Select(PlayerStatManager.Instance.GetLevelWithExp));
    }

    [Fact]
    public void The_figures_of_a_battle_average_only_changed_jump_counts()
    {
        using var battle = OnEmptyBoard();
        battle.Place(Wall, 1, 0);
        battle.Place(Wall, 3, 0);
        battle.Place(Dummy, 0, 3);

        battle.Jump(Cell(2, 0), Cell(4, 0));
        // The three moves make 2, 2 and 0 jumps. The repeated 2 is not recorded, which leaves two
        // entries averaging 1; counting all three would give 4/3.
        battle.Jump(Cell(2, 0), Cell(0, 0));
        battle.Step(Cell(-1, 0));

        var figures = SceneObject.FindAny<IBattleFigures>()!.GetBattleFigures();
        Assert.Equal((1, 4, 1), (figures.AverageCombo, figures.Round, figures.EnemyCount));
        Assert.Equal(2, IngameStatisticsManager.Instance.data.combo.count);
    }
}
