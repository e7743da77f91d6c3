/// <summary>The healing that effects and status effects share.</summary>
internal static class HealingExtensions
{
    /// <summary>Heals a piece and gives the record that shows it.</summary>
    public static GameboardEntityHealActionResultData HealAndReport(this GameboardEntity target, int amount)
    {
        var fromHp = target.attackable.hp.Value;
        target.attackable.Heal(amount);
        return new() { target = target, fromHp = fromHp, toHp = target.attackable.hp.Value, healAmount = amount };
    }
}
