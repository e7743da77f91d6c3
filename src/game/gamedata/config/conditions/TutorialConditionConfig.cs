/// <summary>A condition on the player's progress that starts a tutorial or unlocks a button.</summary>
public class TutorialConditionConfig : StaticGameConfig
{
    public TutorialConditionType type;
    public string targetId = "";
    public double target;
    public Range<double> targetRange;
    public double subTarget;

    /// <summary>The conditions that a composite operation joins.</summary>
    public string[] compositeIds = [];

    public ConditionOperation operation = ConditionOperation.GreaterOrEqual;
}

public class TutorialConditionConfigAsset : DataAsset<TutorialConditionConfig>;
