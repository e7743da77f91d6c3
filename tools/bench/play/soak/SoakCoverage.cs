/// <summary>What a soak run has seen of the game.</summary>
public sealed class SoakCoverage
{
    public HashSet<string> StagesEntered { get; } = [];
    public HashSet<string> StagesWon { get; } = [];
    /// <summary>
    /// Soak steers by this set: with distractions on, the player prefers an offered ability that is
    /// not in it yet.
    /// </summary>
    public HashSet<string> Abilities { get; } = [];
    public HashSet<string> Items { get; } = [];
    public HashSet<GameOptionControlType> Modes { get; } = [];
    public HashSet<float> Speeds { get; } = [];

    /// <summary>How often each kind of thing has happened.</summary>
    public SortedDictionary<string, int> Counts { get; } = [];

    /// <summary>
    /// A kind not seen before reads as 0, so its first call stores 1.
    /// </summary>
    public void Count(string kind) => Counts[kind] = Counts.GetValueOrDefault(kind) + 1;

    /// <summary>Follows the battle that has just been loaded, for as long as its scene lasts.</summary>
    public void Watch(StagePlayer stage)
    {
        // The id is taken once, so a later victory is credited to the stage that was current when
        // watching began. The subscriptions are tied to this battle's turn manager, so each newly
        // loaded stage needs its own call.
        var (id, turns) = (StageSetup.CurrentStage.id, stage.Turns);
        StagesEntered.Add(id);
        AbilityManager.Instance.onLevelUpAbility.Subscribe(gain => Abilities.Add(gain.abilityId)).AddTo(turns);
        turns.gameState.Subscribe(OnState).AddTo(turns);
        turns.displayGameState.Where(shown => shown == GameState.GameOver).Subscribe(_ => Count("defeats")).AddTo(turns);

        void OnState(GameState state)
        {
            switch (state)
            {
                case GameState.PlayerTurn:
                    // Mode and speed are sampled only as a player turn begins, so a setting
                    // switched and switched back between two samples leaves no trace.
                    Modes.Add(stage.Game.Save.gameOptionData.controlType);
                    Speeds.Add(Time.Scale);
                    break;
                case GameState.ActiveItemEffect:
                    // The item is read as its effect starts, so one that is picked and then put
                    // back is not counted.
                    Items.Add(GameboardActiveItemManager.Instance.SelectedActiveItem!.activeItemConfig.id);
                    break;
                case GameState.Victory:
                    StagesWon.Add(id);
                    Count("victories");
                    break;
            }
        }
    }
}
