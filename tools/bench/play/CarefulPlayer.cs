/// <summary>Plays <see cref="CarefulTactics"/> on the model.</summary>
public sealed class CarefulPlayer : IPlayer
{
    private readonly HeadlessBattle battle;
    private readonly CarefulTactics tactics;

    public CarefulPlayer(HeadlessBattle battle, int seed)
    {
        this.battle = battle;
        tactics = new CarefulTactics(seed);
        BattleDisplay.StandIn.ChooseAbility = tactics.ChooseAbility;
    }

    public void PlayRound()
    {
        // Called once a round, outside the loop, because it clears the items already used; each is
        // then offered only once, which lets the loop end.
        tactics.BeginRound();
        while (!battle.Turns.gameEnded)
        {
            switch (tactics.Decide())
            {
                case ItemUse use:
                    battle.UseItem(use.ItemId, use.Cells);
                    break;
                case PlannedPath path:
                    path.Play(battle);
                    return;
                default:
                    // Decide gave null, so no path exists and the turn is passed.
                    battle.Pass();
                    return;
            }
        }
    }
}
