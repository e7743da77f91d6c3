/// <summary>One part of a boss.</summary>
[Serializable]
public class BossPartsData
{
    /// <summary>The offset from the cell at which the boss is placed.</summary>
    public HexCoords position;

    /// <summary>The entity id of the part.</summary>
    public string partsId = "";
}
