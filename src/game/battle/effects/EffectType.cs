/// <summary>What an effect does to each of its targets.</summary>
public enum EffectType
{
    DealDamage = 0,
    ApplyStatusEffect = 1,
    TeleportWithRandom = 3,
    TeleportToTargetPosition = 4,
    Heal = 5,
    ShockWave = 6,
    SpawnEntity = 7,
    Revival = 8,
    Magnet = 9,
    ExecuteAnotherEffect = 100,
}
