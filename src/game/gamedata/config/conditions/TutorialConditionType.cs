/// <summary>What a tutorial condition measures.</summary>
public enum TutorialConditionType
{
    Always = -1,
    Never = 0,
    Stage = 1,
}
