namespace Pemberlux.Tutorial;

/// <summary>A condition written inside a tutorial or a step.</summary>
[Serializable]
public class CustomUnlockConditionData
{
    /// <summary>Makes <see cref="targetId"/> the id of a configured condition.</summary>
    public bool useConfig;

    /// <summary>Needed whatever the type: a condition without one never holds.</summary>
    public string targetId = "";

    public TutorialConditionType type;
    public int target;

    public CustomUnlockConditionData()
    {
    }

    public CustomUnlockConditionData(string targetId) => (useConfig, this.targetId) = (true, targetId);

    public CustomUnlockConditionData(TutorialConditionType type, string targetId, int target) =>
        (this.type, this.targetId, this.target) = (type, targetId, target);

    public TutorialConditionQuery ToQuery() => new() { type = type, targetId = targetId, target = target };
}
