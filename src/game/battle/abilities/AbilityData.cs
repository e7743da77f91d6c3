/// <summary>An ability that the player owns in this stage.</summary>
public class AbilityData(string abilityId)
{
    public string abilityId = abilityId;
    public int level;
    public StatusEffect? statusEffect;

    public AbilityConfig? abilityConfig => GameConfigManager.Instance.abilityConfig[abilityId];
}
