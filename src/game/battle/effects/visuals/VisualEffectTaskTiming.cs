/// <summary>The named moments of a turn at which queued visual tasks run.</summary>
public enum VisualEffectTaskTiming
{
    Default = 0,
    AfterIndividualAction = 1,
    PlayerJumpOnDamage = 2,
    ChainLightning = 3,
    PlayerJumpEnded = 4,
    ComboSkill = 5,
    Levelup = 6,
    AreaIndicator = 7,
    AfterAllActions = 8,
}
