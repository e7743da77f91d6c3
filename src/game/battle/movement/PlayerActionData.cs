/// <summary>One step of the path that the player draws: a jump, or a plain move to a neighbouring cell.</summary>
[Serializable]
public class PlayerActionData
{
    public HexCoords from;
    public HexCoords to;

    /// <summary>The occupied cell that a jump leaps over.</summary>
    public HexCoords pivot;

    public bool isMove;

    /// <summary>The predicted hits of the step; null until its preview has run.</summary>
    [NonSerialized] public List<DamagePreviewData>? damagePreviews;

    /// <summary>The step's position in the selected path.</summary>
    public int index;

    /// <summary>The step ends the selected path.</summary>
    public bool isLastHit;

    public PlayerActionData()
    {
    }

    public PlayerActionData(HexCoords to, HexCoords pivot, HexCoords from, bool isMove)
    {
        this.to = to;
        this.pivot = pivot;
        this.from = from;
        this.isMove = isMove;
    }
}
