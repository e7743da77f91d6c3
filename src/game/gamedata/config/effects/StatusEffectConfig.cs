/// <summary>A lasting condition that a piece carries and that acts at set moments.</summary>
public class StatusEffectConfig : StaticGameConfig
{
    private const int FirstActionMoment = 100;

    public StatusEffectType statusEffectType;
    public StatusEffectActivateMoment activateMoment;

    /// <summary>Only the event moments (another activation, an effect, a level-up) deactivate.</summary>
    public StatusEffectActivateMoment deactivateMoment;

    public StatusEffectActivateConditionType activateConditionType = StatusEffectActivateConditionType.Both;

    /// <summary>The battle condition that switches it on and off.</summary>
    public string activateConditionId = "";

    public StatusEffectRemoveCondition removeCondition = StatusEffectRemoveCondition.Round;
    public StatusEffectVisualEffectActivateMoment visualEffectExecuteMoment = StatusEffectVisualEffectActivateMoment.OnExecute;
    public StatusEffectStackPolicy stackPolicy;

    /// <summary>The name of the effect template that shows it.</summary>
    public string vfxId = "";

    /// <summary>The chance of each activation, from 0 to 1.</summary>
    public float probability = 1;

    /// <summary>The jump of a chain at which the target moments fire; -1 for the last.</summary>
    public int combo;

    /// <summary>The strength, unless the level table or the parameters give one.</summary>
    public float value;

    public string levelTableId = "";
    public ValueScaleType valueScaleType = ValueScaleType.Percentage;
    public StatusEffectDamageModifierType damageModifierType;
    public PathConditionType pathConditionType;

    /// <summary>Whether it activates at a moment of the turn rather than inside a jump or an attack.</summary>
    public bool runOutOfAction => (int)activateMoment < FirstActionMoment;

    public Dictionary<string, float[]>? levelTableDict => GameConfigManager.Instance.levelTableConfig[levelTableId]?.levelTableDict;
}

public class StatusEffectConfigAsset : DataAsset<StatusEffectConfig>;
