// Typed views of the parameters of an item's record.

/// <summary>The effect that using the item casts.</summary>
public class ActiveItemExecuteEffectParameters
{
    public string effectId = "";
}

/// <summary>How far away the item can be aimed; 0 stands for the whole board.</summary>
public class ActiveItemRangeParameters
{
    public int range;
}

/// <summary>The damage of an item.</summary>
public class ActiveItemDamageParameters
{
    public int damage;
}
