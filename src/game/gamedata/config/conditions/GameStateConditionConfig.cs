/// <summary>A condition that wins or loses a stage, or switches a status effect.</summary>
public class GameStateConditionConfig : StaticGameConfig
{
    public GameStateConditionType type;

    /// <summary>The entity id whose deaths or disappearances are counted.</summary>
    public string targetId = "";

    public double target;
    public Range<double> targetRange;
    public GameStateConditionTargetType targetType;
    public double subTarget;

    /// <summary>The conditions that a composite operation joins.</summary>
    public string[] compositeIds = [];

    public ConditionOperation operation = ConditionOperation.GreaterOrEqual;
}

public class GameStateConditionConfigAsset : DataAsset<GameStateConditionConfig>;
