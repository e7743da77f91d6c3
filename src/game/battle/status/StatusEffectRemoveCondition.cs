/// <summary>When a status effect leaves its owner; the round and turn conditions count the attribute "round".</summary>
public enum StatusEffectRemoveCondition
{
    Never = 0,
    Round = 1,
    Condition = 2,
    Instant = 3,
    OnActivated = 4,
    SelfTurn = 5,
    OpponentTurn = 6,
}
