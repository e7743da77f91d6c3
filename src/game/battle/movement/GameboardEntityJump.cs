/// <summary>Knows where the player's piece may step and jump, and which cells this turn's jumps have passed.</summary>
public class GameboardEntityJump : GameboardEntityComponent
{
    /// <summary>One entry for each cell passed this turn, in order of first pass.</summary>
    public readonly List<PlayerPathNodeData> playerPathData = [];

    /// <summary>The owner's board; the main one for a component that has no owner.</summary>
    public Gameboard gameboard => owner?.gameboard ?? GameboardManager.Instance.gameboard;

    public List<HexCoords> GetValidMoveCoords(HexCoords origin) => gameboard.GetEmptyNodes(origin, 1);

    /// <summary>The landing cells of the jumps from <paramref name="origin"/>, at most one for each direction.</summary>
    /// <param name="filterPath">The points of the path planned so far, whose segments may not be jumped again.</param>
    /// <param name="pivots">Receives the pivot of each landing cell.</param>
    public List<HexCoords> GetValidJumpCoords(HexCoords origin, List<HexCoords>? filterPath = null, List<HexCoords>? pivots = null)
    {
        var landings = new List<HexCoords>();
        foreach (var direction in HexCoords.direction)
        {
            var pivot = FindPivot(origin, direction);
            if (pivot.valid && ChecklIsValidPivot(origin, pivot, skipNodeBetweenOriginAndPivot: true, filterPath))
            {
                pivots?.Add(pivot);
                landings.Add(FindLineEnd(origin, pivot, dirReversed: false, filterPath));
            }
        }

        return landings;
    }

    /// <summary>Whether a jump over the cell is possible, or would be if something stood on it.</summary>
    public bool ChecklIsValidPivot(
        HexCoords origin, HexCoords pivotCoords, bool skipNodeBetweenOriginAndPivot = false, List<HexCoords>? filterPath = null) =>
        gameboard.GetNode(pivotCoords) is { entity.Value: null or { jumpable: true } }
        && CheckPivotLine(origin, pivotCoords, dirReversed: false, filterPath)
        && (skipNodeBetweenOriginAndPivot || CheckPivotLine(origin, pivotCoords, dirReversed: true, filterPath));

    /// <summary>A jump lands as far beyond its pivot as it started before it, unless the pivot's own body lengthens it.</summary>
    public HexCoords GetJumpDestination(HexCoords origin, HexCoords pivotCoords) => pivotCoords + (pivotCoords - origin);

    /// <summary>Whether the cells from the pivot to the landing, or back to the origin, are free.</summary>
    public bool CheckPivotLine(HexCoords origin, HexCoords pivotCoords, bool dirReversed, List<HexCoords>? filterPath = null) =>
        FindLineEnd(origin, pivotCoords, dirReversed, filterPath).valid;

    /// <summary>Whether the planned path already has a jump between the two cells, in either direction.</summary>
    public bool IsPathAlreadyExists(List<HexCoords> filterPath, HexCoords coords, HexCoords origin)
    {
        for (var i = 1; i < filterPath.Count; i++)
        {
            var (start, end) = (filterPath[i - 1], filterPath[i]);
            if ((start == origin && end == coords) || (start == coords && end == origin))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The farthest cell in a random direction that could be leapt over; invalid when none is found.</summary>
    public HexCoords GetValidPivot(HexCoords origin, Func<HexCoords, bool>? predicate = null)
    {
        var farthest = 2 * gameboard.GetRadius() - 1;
        foreach (var direction in RandomUtil.GetRandomElements(HexCoords.direction, HexCoords.direction.Length, replacement: true))
        {
            for (var distance = farthest; distance >= 1; distance--)
            {
                var candidate = origin + direction * distance;
                if (ChecklIsValidPivot(origin, candidate) && (predicate is null || predicate(candidate)))
                {
                    return candidate;
                }
            }
        }

        return HexCoords.Invalid;
    }

    public bool HasAnyValidMoveOrJumpOption() =>
        GetValidMoveCoords(owner.position).Count > 0 || GetValidJumpCoords(owner.position).Count > 0;

    public void ClearPlayerPathData() => playerPathData.Clear();

    /// <summary>Records one pass over a cell and gives the cell's index in <see cref="playerPathData"/>.</summary>
    public int AddPathNode(HexCoords position, bool isJumpPath, PlayerActionData fromTo)
    {
        var index = playerPathData.FindIndex(node => node.position == position);
        if (index >= 0)
        {
            playerPathData[index].IncreaseData(isJumpPath, fromTo);
            return index;
        }

        playerPathData.Add(new PlayerPathNodeData(position, isJumpPath, fromTo));
        return playerPathData.Count - 1;
    }

    /// <summary>The cells at which this turn's path meets the condition, in path order.</summary>
    public List<PlayerPathNodeData> GetPathConditionJoints(PathConditionType pathConditionType) =>
        pathConditionType == PathConditionType.CrossPath ? playerPathData.Where(IsCrossing).ToList() : [];

    private bool IsCrossing(PlayerPathNodeData node, int index)
    {
        // An inner jump point is both a landing and a take-off, so only a third pass crosses it.
        var isInnerJumpPoint = node.isJumpPoint && index > 0 && index < playerPathData.Count - 1;
        var isPassedAlongTwoAxes = node.GetPassedDirections(includeReverseDirection: true).Count > 2;
        return node.steps >= (isInnerJumpPoint ? 3 : 2) && isPassedAlongTwoAxes;
    }

    private HexCoords FindPivot(HexCoords origin, HexCoords direction)
    {
        for (var cell = origin + direction; gameboard.GetNode(cell) is { } node; cell += direction)
        {
            if (!IsFree(node))
            {
                return cell;
            }
        }

        return HexCoords.Invalid;
    }

    /// <summary>The last cell of the line that leaves the pivot, or the invalid cell when the line is blocked.</summary>
    private HexCoords FindLineEnd(HexCoords origin, HexCoords pivot, bool dirReversed, List<HexCoords>? filterPath)
    {
        var direction = (dirReversed ? origin - pivot : pivot - origin).normalized;
        var length = (int)HexCoords.Distance(origin, pivot);
        for (var step = 1; step <= length; step++)
        {
            var cell = pivot + direction * step;
            if ((filterPath is not null && IsPathAlreadyExists(filterPath, cell, origin)) || gameboard.GetNode(cell) is not { } node)
            {
                return HexCoords.Invalid;
            }

            if (IsFree(node))
            {
                continue;
            }

            if (!IsSameBody(gameboard.GetNodeEntity(pivot), node.entity.Value!))
            {
                return HexCoords.Invalid;
            }

            length++;
        }

        return pivot + direction * length;
    }

    /// <summary>The piece itself is no obstacle: it will have left its cell when a later jump of the path passes.</summary>
    private bool IsFree(GameboardNode node) => node.isEmpty || node.entity.Value == owner;

    private static bool IsSameBody(GameboardEntity? pivot, GameboardEntity other) =>
        pivot is not null && GameboardEntityManager.Instance.IsBelongsToSameEntityGroup(pivot, other);
}
