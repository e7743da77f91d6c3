/// <summary>What it costs to reach one piece from each cell of a layer, worked out once for a whole crowd of walkers.</summary>
/// <remarks>
/// An occupied goal is so dear that <see cref="AStarSearch"/> prices every cell before it gets there. It therefore finds a cheapest
/// route, and no step off those routes changes which of them wins a tie. Searching them alone gives the same first step.
/// </remarks>
internal sealed class RouteMap : IDisposable
{
    private const int Unpriced = int.MaxValue;
    private const int None = -1;

    private readonly ReactiveDictionary<HexCoords, GameboardNode> nodes;
    private readonly CompositeDisposable subscriptions = [];

    // Cells go by their index in these.
    private readonly HexCoords[] cells;
    private readonly Dictionary<HexCoords, int> indexOf;
    private readonly int[][] neighbours;
    private readonly bool[] isOccupied;

    /// <summary>For each cell, the cost of entering it and going on to the goal.</summary>
    private readonly int[] prices;

    /// <summary>For each cell that the current search has reached, the first step of the way there.</summary>
    private readonly int[] firstSteps;

    // Prices are settled in rising order, so a plain queue for each of the two entry costs stays sorted.
    private readonly Queue<int> freeToSettle = new();
    private readonly Queue<int> occupiedToSettle = new();

    /// <summary>The goal that the prices are for; none once a piece has come or gone.</summary>
    private int pricedGoal = None;

    public RouteMap(Gameboard board)
    {
        nodes = board.gameboardDict;
        cells = [.. nodes.Keys];
        indexOf = cells.Index().ToDictionary(cell => cell.Item, cell => cell.Index);
        neighbours = Array.ConvertAll(cells, cell => board.Neighbors(cell, []).Select(next => indexOf[next]).ToArray());
        isOccupied = new bool[cells.Length];
        prices = new int[cells.Length];
        firstSteps = new int[cells.Length];

        subscriptions.Add(nodes.ObserveValueChange().Subscribe(_ => Dispose()));
        subscriptions.Add(nodes.ObserveReset().Subscribe(_ => Dispose()));
        foreach (var (index, node) in nodes.Values.Index())
        {
            subscriptions.Add(node.entity.Subscribe(occupant => (isOccupied[index], pricedGoal) = (occupant is not null, None)));
        }
    }

    /// <summary>False once the layer has gained or lost a cell, or has taken over those of a map.</summary>
    public bool Describes(Gameboard board) => !subscriptions.IsDisposed && nodes == board.gameboardDict;

    /// <summary>The first step towards an occupied cell; the start itself when that step is taken or there is no way.</summary>
    public HexCoords GetNextCell(HexCoords from, HexCoords goal)
    {
        var (start, end) = (indexOf[from], indexOf[goal]);
        if (start == end || !TryPrice(start, end))
        {
            return from;
        }

        var step = FindFirstStep(start, end);
        return isOccupied[step] ? from : cells[step];
    }

    public void Dispose() => subscriptions.Dispose();

    private int EntryCost(int cell) => isOccupied[cell] ? Gameboard.unwalkableNodeCost : 1;

    /// <summary>The price of the neighbours through which a cell's cheapest routes lead.</summary>
    private int PriceBeyond(int cell) => prices[cell] - EntryCost(cell);

    /// <summary>Prices cells outwards from the goal until the start has a price; false when it is cut off.</summary>
    private bool TryPrice(int start, int goal)
    {
        if (pricedGoal != goal)
        {
            pricedGoal = goal;
            Array.Fill(prices, Unpriced);
            freeToSettle.Clear();
            occupiedToSettle.Clear();
            Price(goal, priceBeyond: 0);
        }

        while (prices[start] == Unpriced && TryTakeCheapest(out var settled))
        {
            foreach (var cell in neighbours[settled])
            {
                if (prices[cell] == Unpriced)
                {
                    Price(cell, prices[settled]);
                }
            }
        }

        return prices[start] != Unpriced;
    }

    private void Price(int cell, int priceBeyond)
    {
        prices[cell] = priceBeyond + EntryCost(cell);
        (isOccupied[cell] ? occupiedToSettle : freeToSettle).Enqueue(cell);
    }

    private bool TryTakeCheapest(out int cell)
    {
        var isFreeCheapest = freeToSettle.TryPeek(out var free)
            && (!occupiedToSettle.TryPeek(out var occupied) || prices[free] <= prices[occupied]);
        return (isFreeCheapest ? freeToSettle : occupiedToSettle).TryDequeue(out cell);
    }

    /// <summary>Walks the cheapest routes in the order of <see cref="AStarSearch"/> until one of them arrives.</summary>
    private int FindFirstStep(int start, int goal)
    {
        Array.Fill(firstSteps, None);
        var frontier = new PriorityQueue<int>();
        for (var current = start; firstSteps[goal] == None; current = frontier.Dequeue())
        {
            var priceOfNext = PriceBeyond(current);
            foreach (var next in neighbours[current])
            {
                if (prices[next] == priceOfNext && firstSteps[next] == None)
                {
                    firstSteps[next] = current == start ? next : firstSteps[current];
                    var costSoFar = PriceBeyond(start) - PriceBeyond(next);
                    frontier.Enqueue(next, costSoFar + AStarSearch.Heuristic(cells[next], cells[goal]));
                }
            }
        }

        return firstSteps[goal];
    }
}
