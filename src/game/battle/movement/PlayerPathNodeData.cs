/// <summary>One cell that this turn's jumps have passed.</summary>
public class PlayerPathNodeData(HexCoords position, bool isJumpPoint, PlayerActionData fromTo)
{
    public HexCoords position = position;

    /// <summary>Some jump started or landed here.</summary>
    public bool isJumpPoint = isJumpPoint;

    /// <summary>The number of passes over the cell.</summary>
    public int steps = 1;

    /// <summary>The jump of each pass, in order.</summary>
    public List<PlayerActionData> jumpData = [fromTo];

    public PlayerPathNodeData IncreaseData(bool isJumpPoint, PlayerActionData fromTo)
    {
        this.isJumpPoint |= isJumpPoint;
        steps++;
        jumpData.Add(fromTo);
        return this;
    }

    /// <summary>The distinct directions in which the cell was passed, in order of first appearance.</summary>
    public List<HexCoords> GetPassedDirections(bool includeReverseDirection) => jumpData
        .Select(pass => (pass.to - pass.from).normalized)
        .SelectMany(direction => includeReverseDirection ? new[] { direction, direction * -1 } : [direction])
        .Distinct()
        .ToList();
}
