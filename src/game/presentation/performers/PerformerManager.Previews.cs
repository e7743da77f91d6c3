// The marks on pieces while the player draws a path. A shared view is marked when any of its pieces is.
public partial class PerformerManager
{
    /// <summary>Marks the enemies that would attack a player who ended the move on a cell.</summary>
    public void HighLightAllAttackableEnemies(HexCoords cell) =>
        ShowAttackIcons([.. AttackersOf(cell).Select(FindPerformer)]);

    public void ReleaseAllAttackableEnemies() => ShowAttackIcons([]);

    /// <summary>Marks the pieces that a path leaps over, and no others.</summary>
    public void InvokePreJumpEvents(IEnumerable<PlayerActionData> selectedPlayerAction)
    {
        var leapt = selectedPlayerAction.Select(step => FindPerformer(gameboard.GetNode(step.pivot)?.entity.Value)).ToHashSet();
        foreach (var performer in Performers)
        {
            if (leapt.Contains(performer))
            {
                performer.DoPreJumpEffect();
            }
            else
            {
                performer.DoPreJumpEffectDisable();
            }
        }
    }

    private List<GameboardEntity> AttackersOf(HexCoords cell)
    {
        if (gameboardEntityManager.playerEntity is not { position: var home } || !gameboard.IsNodeEmpty(cell))
        {
            return SimulateAttackers();
        }

        gameboard.MoveEntity(home, cell);
        var attackers = SimulateAttackers();
        gameboard.MoveEntity(cell, home);
        return attackers;
    }

    private static List<GameboardEntity> SimulateAttackers() =>
    [
        .. EnemyAIManager.Instance.SimulateEnemyActionParameters(perform: false)
            .Where(planned => planned.action.actionType == GameboardEntityActionType.Attack)
            .Select(planned => planned.entity),
    ];

    private void ShowAttackIcons(HashSet<GameboardEntityPerformer?> attackers)
    {
        foreach (var performer in gameboardEntityManager.enemies.Select(FindPerformer))
        {
            performer?.canvas?.ShowAttackIcon(attackers.Contains(performer));
        }
    }
}
