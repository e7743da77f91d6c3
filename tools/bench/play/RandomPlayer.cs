/*
 * Drives a battle by drawing each choice from one seeded generator. PlayRound plans a jump chain
 * first, then weighs it against the plain steps and hands the result to the battle, which runs the
 * round. TryUseItem is a separate entry that PlayRound does not call. Because the generator is
 * shared, adding, removing or reordering a draw changes the later choices for the same seed.
 */
using static ActiveItemConfig;

/// <summary>Makes random legal moves. It has its own generator, so that its choices do not disturb the game's.</summary>
public class RandomPlayer : IPlayer
{
    private const int MaxChainLength = 8;
    private const double JumpChance = 0.85;

    private readonly HeadlessBattle battle;
    private readonly Random random;

    public RandomPlayer(HeadlessBattle battle, int seed)
    {
        this.battle = battle;
        random = new Random(seed);
        // Ability choices draw from this generator too; assigning the delegate replaces whichever
        // chooser was set before.
        BattleDisplay.StandIn.ChooseAbility = Pick;
    }

    /// <summary>Plays one round: mostly a chain of jumps, else a step, and nothing at all when boxed in.</summary>
    public void PlayRound()
    {
        var chain = PlanChain();
        var steps = battle.Player.jump!.GetValidMoveCoords(battle.Player.position);
        // The chance is drawn only when both a chain and a step exist; a lone option is taken
        // outright.
        if (chain.Count > 0 && (steps.Count == 0 || random.NextDouble() < JumpChance))
        {
            battle.Jump(chain);
        }
        else if (steps.Count > 0)
        {
            battle.Step(Pick(steps));
        }
        else
        {
            battle.Pass();
        }
    }

    /// <summary>Uses one of the player's items on targets that it accepts; false when that was not possible.</summary>
    public bool TryUseItem()
    {
        if (Pick(GameboardActiveItemManager.Instance.activeItems.FindAll(item => item.numOfItem > 0))?.activeItemConfig is not { } item)
        {
            return false;
        }

        HexCoords[] cells = item.activeItemSelectionType switch
        {
            ActiveItemSelectionType.None => [],
            ActiveItemSelectionType.Drag => [PickTarget(item, item.activeItemTargetType), PickTarget(item, item.activeItemToTargetType)],
            _ => [PickTarget(item, item.activeItemTargetType)],
        };
        // A target search without candidates yields a default cell, which this test must reject;
        // an item without targets passes with an empty array.
        if (!cells.All(cell => cell.valid))
        {
            return false;
        }

        battle.UseItem(item.id, cells);
        return true;
    }

    private static ActiveItemTargetType KindOf(GameboardNode node) => node.entity.Value?.tag switch
    {
        null => ActiveItemTargetType.EmptyGrid,
        GameboardEntityTag.Player => ActiveItemTargetType.Player,
        GameboardEntityTag.Enemy => ActiveItemTargetType.Enemy,
        GameboardEntityTag.Powerup => ActiveItemTargetType.PowerUp,
        _ => ActiveItemTargetType.Obstacle,
    };

    private HexCoords PickTarget(ActiveItemConfig item, ActiveItemTargetType kinds)
    {
        var effect = item.effectConfig;
        // An empty cell of the right kind skips the effect's own check.
        bool Accepts(GameboardNode node) =>
            kinds.HasFlag(KindOf(node))
                && (node.isEmpty || effect is null || EffectManager.Instance.IsValidTargetForEffect(effect, battle.Player, node));

        return Pick([.. battle.Board.gameboardDict.Values.Where(Accepts).Select(node => node.position)]);
    }

    private List<HexCoords> PlanChain()
    {
        List<HexCoords> visited = [battle.Player.position];
        var length = random.Next(1, MaxChainLength + 1);
        // The start cell counts in visited, so a length of 3 allows up to three landings, fewer if
        // jumps run out.
        while (visited.Count <= length && Pick(battle.Player.jump!.GetValidJumpCoords(visited[^1], visited)) is { valid: true } landing)
        {
            visited.Add(landing);
        }

        // Drops the start cell, since Jump begins from the player's position itself.
        return visited[1..];
    }

    private T? Pick<T>(IReadOnlyList<T> options) => options.Count == 0 ? default : options[random.Next(options.Count)];
}
