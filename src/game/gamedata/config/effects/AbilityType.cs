/// <summary>Whether choosing an ability casts an effect once or gives the player a lasting status effect.</summary>
public enum AbilityType
{
    CastEffect = 0,
    CastStatusEffectOnPlayer = 1,
}
