/// <summary>A path that the player could confirm: one step, or a chain of jumps.</summary>
/// <param name="Cells">The frog's own cell, then each cell on which it lands.</param>
/// <param name="Pivots">The cell that each jump leaps over; none for a step.</param>
public sealed record PlannedPath(List<HexCoords> Cells, List<HexCoords> Pivots) : Move
{
    /// <summary>Longer chains exist on a crowded board, but few people would spot them.</summary>
    public const int MaxJumps = 6;

    public int Jumps => Pivots.Count;
    public HexCoords End => Cells[^1];
    public HexCoords LastDirection => (End - Cells[^2]).normalized;

    /// <summary>Every legal step and chain, the shorter ones first.</summary>
    public static IEnumerable<PlannedPath> AllFor(GameboardEntity frog)
    {
        var jump = frog.jump!;
        foreach (var cell in jump.GetValidMoveCoords(frog.position))
        {
            yield return new([frog.position, cell], []);
        }

        var open = new Queue<PlannedPath>([new([frog.position], [])]);
        while (open.TryDequeue(out var path) && path.Jumps < MaxJumps)
        {
            List<HexCoords> pivots = [];
            foreach (var (landing, pivot) in jump.GetValidJumpCoords(path.End, path.Cells, pivots).Zip(pivots))
            {
                var longer = new PlannedPath([.. path.Cells, landing], [.. path.Pivots, pivot]);
                open.Enqueue(longer);
                yield return longer;
            }
        }
    }

    public void Play(HeadlessBattle battle)
    {
        if (Jumps == 0)
        {
            battle.Step(End);
        }
        else
        {
            battle.Jump(Cells[1..]);
        }
    }
}
