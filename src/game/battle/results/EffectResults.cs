/// <summary>An effect cast by an item, an ability, a status effect or another effect.</summary>
public class GameboardEntityExecuteEffectActionResultData(EffectResult effectResult) : GameboardEntityActionResultData
{
    public EffectResult effectResult = effectResult;

    public override string ToString() => "ExecuteEffect " + effectResult.effectConfig.id;
}

/// <summary>The skill earned by a long jump chain.</summary>
public class GameboardEntityPlayerComboActionResultData(EffectResult effectResult, int combo, int comboSkillIdx)
    : GameboardEntityActionResultData
{
    public EffectResult effectResult = effectResult;

    /// <summary>The number of jumps that the skill asks for.</summary>
    public int combo = combo;

    /// <summary>Which skill of the character it is, from 0 for the least demanding.</summary>
    public int comboSkillIdx = comboSkillIdx;
}

/// <summary>A power-up collected.</summary>
public class GameboardEntityPowerupActionResultData : GameboardEntityActionResultData
{
    public GameboardEntity? powerup;
}

/// <summary>New pieces, which are created when the result is presented.</summary>
public class GameboardEntitySpawnEntityActionResultData : GameboardEntityActionResultData
{
    public string spawnEntityId = "";
    public List<HexCoords> targetPositions = [];
}
