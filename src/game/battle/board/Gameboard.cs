/// <summary>One layer of the board: its cells, the pieces on them and the graph that enemies walk.</summary>
public partial class Gameboard : WeightedGraph<HexCoords>
{
    /// <summary>Occupied cells are dear rather than closed, so that a path to the player's own cell exists.</summary>
    public const int unwalkableNodeCost = 9999;

    private const int MaxRadius = 10;

    /// <summary>A path of this many cells holds the start and the first step.</summary>
    private const int FirstStepLength = 2;

    private static readonly HexCoords[] NeighborSteps = [.. HexCoords.axis.SelectMany(axis => new[] { axis, axis * -1 })];

    public readonly Subject<GameboardNode> NodeCreated = new();

    /// <summary>Signals that a map has replaced <see cref="gameboardDict"/> with a new object.</summary>
    public readonly Subject<Unit> GameboardReloaded = new();

    /// <summary>Signals the end of a change to the whole board.</summary>
    public readonly Subject<Unit> GameboardUpdated = new();

    /// <summary>Signals the start of a change to the whole board.</summary>
    public readonly Subject<Unit> GameboardPreUpdate = new();

    /// <summary>The value of this layer's <see cref="GameboardManager.Layer"/>.</summary>
    public int idx;

    public int sortingOrder;
    public ReactiveDictionary<HexCoords, GameboardNode> _gameboardDict = new();
    public int initMapRadius = 5;

    private GameboardEntity? pathingEntity;
    private List<HexCoords> pathingEntitySubEntitiesRelativePos = [];
    private RouteMap? routes;

    public ReactiveDictionary<HexCoords, GameboardNode> gameboardDict => _gameboardDict;

    public void Initialize() => PopulateNeighbours(HexCoords.Zero, initMapRadius);

    /// <summary>Creates the missing cells within a radius.</summary>
    public void PopulateNeighbours(HexCoords origin, int radius)
    {
        foreach (var cell in GetNeighbourCoords(origin, radius))
        {
            GetOrCreateNode(cell);
        }
    }

    /// <summary>Takes over the cells and settings of a layer read from a map.</summary>
    public void SetGameboardData(Gameboard loaded)
    {
        _gameboardDict = loaded._gameboardDict;
        idx = loaded.idx;
        sortingOrder = loaded.sortingOrder;
        initMapRadius = loaded.initMapRadius;
    }

    public void OnGameboardPreUpdate() => GameboardPreUpdate.OnNext(Unit.Default);

    public void OnGameboardUpdated() => GameboardUpdated.OnNext(Unit.Default);

    public void OnGameboardReloaded() => GameboardReloaded.OnNext(Unit.Default);

    public GameboardNode? GetNode(HexCoords cell)
    {
        if (!cell.valid)
        {
            Log.Error($"HexCoords invalid {cell}");
            return null;
        }

        return _gameboardDict.TryGetValue(cell, out var node) ? node : null;
    }

    public GameboardEntity? GetNodeEntity(HexCoords cell) => GetNode(cell)?.entity.Value;

    public GameboardNode GetOrCreateNode(HexCoords cell) => GetNode(cell) ?? CreateNewNode(cell);

    /// <summary>Whether the cell exists and is free.</summary>
    public bool IsNodeEmpty(HexCoords cell) => GetNode(cell) is { isEmpty: true };

    /// <summary>Whether the cell exists and is free but for the listed pieces.</summary>
    public bool IsNodeEmpty(HexCoords cell, List<GameboardEntity> excludeList) =>
        GetNode(cell) is { } node && (node.entity.Value is not { } occupant || excludeList.Contains(occupant));

    /// <summary>How far the board reaches from its centre along the first direction.</summary>
    public int GetRadius()
    {
        var radius = MaxRadius;
        while (radius > 0 && !HasNode(new HexCoords(radius, 0)))
        {
            radius--;
        }

        return radius;
    }

    /// <summary>Puts a piece on a cell, or empties the cell; a missing cell is created.</summary>
    public void SetNodeEntity(HexCoords cell, GameboardEntity? entity)
    {
        var node = GetOrCreateNode(cell);
        if (entity is not null && !node.isEmpty)
        {
            Log.Error($"Node is not empty {cell}");
        }

        node.entity.Value = entity;
        if (entity is not null)
        {
            entity.gameboard = this;
            entity.position = cell;
        }
    }

    /// <summary>Lifts the matching pieces off their cells without changing the pieces themselves.</summary>
    public void ClearAllEntities(Func<GameboardEntity, bool> predicate)
    {
        foreach (var node in _gameboardDict.Values.Where(node => node.entity.Value is { } entity && predicate(entity)))
        {
            node.entity.Value = null;
        }
    }

    /// <summary>Moves the piece on a cell, with all parts of its body; a blocked move logs an error and changes nothing.</summary>
    public void MoveEntity(HexCoords from, HexCoords to)
    {
        if (GetNodeOrReport(from) is not { } source || GetNodeOrReport(to) is not { } destination)
        {
            return;
        }

        if (source.entity.Value is not { } entity)
        {
            Log.Error($"Entity {from} not found");
        }
        else if (entity.entityData.subEntities.Count > 0)
        {
            MoveBody(entity.entityData.subEntities, to - entity.position);
        }
        else if (destination.entity.Value is { } occupant)
        {
            Log.Error($"Destination {to} already has an entity {occupant.entityConfigId}");
        }
        else
        {
            source.entity.Value = null;
            destination.entity.Value = entity;
            entity.position = to;
        }
    }

    /// <summary>Makes <see cref="Cost"/> ask for room for the whole body of a piece, until it is called with none.</summary>
    public void SetPathingEntity(GameboardEntity? entity)
    {
        pathingEntity = entity;
        if (entity is not null)
        {
            pathingEntitySubEntitiesRelativePos = [.. entity.entityData.subEntities.Select(part => part.position - entity.position)];
        }
    }

    public double Cost(HexCoords a, HexCoords b)
    {
        var isBlocked = pathingEntity?.entityData.controller is null ? GetNodeEntity(b) is not null : !HasRoomFor(pathingEntity, b);
        return isBlocked ? unwalkableNodeCost : 1;
    }

    /// <summary>The adjacent cells, axis by axis; this order decides between equally good steps.</summary>
    public IEnumerable<HexCoords> Neighbors(HexCoords cell, List<HexCoords> excludes)
    {
        foreach (var step in NeighborSteps)
        {
            var next = cell + step;
            if (HasNode(next))
            {
                yield return next;
            }
        }
    }

    /// <summary>The first step of the path that <see cref="AStarSearch"/> finds; the start itself unless that step can be walked.</summary>
    public HexCoords GetNextCell(HexCoords from, HexCoords goal)
    {
        // The route map knows neither bodies of several cells nor free goals, but it spares a crowd one search each.
        if (pathingEntity is null && HasNode(from) && GetNodeEntity(goal) is not null)
        {
            return GetRoutes().GetNextCell(from, goal);
        }

        var search = new AStarSearch(this, from, goal);
        var path = search.GetPath();
        return search.IsPathValid(path, FirstStepLength) ? path[1] : from;
    }

    private RouteMap GetRoutes()
    {
        if (routes?.Describes(this) != true)
        {
            routes?.Dispose();
            routes = new RouteMap(this);
        }

        return routes;
    }

    private bool HasNode(HexCoords cell) => _gameboardDict.ContainsKey(cell);

    private bool HasRoomFor(GameboardEntity entity, HexCoords cell) =>
        pathingEntitySubEntitiesRelativePos.TrueForAll(offset => IsNodeEmpty(cell + offset, entity.entityData.subEntities));

    private GameboardNode CreateNewNode(HexCoords cell)
    {
        var node = new GameboardNode { position = cell };
        _gameboardDict[cell] = node;
        NodeCreated.OnNext(node);
        return node;
    }

    private GameboardNode? GetNodeOrReport(HexCoords cell)
    {
        var node = GetNode(cell);
        if (node is null)
        {
            Log.Error($"Node {cell} not found");
        }

        return node;
    }

    private void MoveBody(List<GameboardEntity> parts, HexCoords step)
    {
        if (!parts.TrueForAll(part => IsNodeEmpty(part.position + step, parts)))
        {
            Log.Error("Destination already has an entity");
            return;
        }

        // Gathered first, so that a cell which one part leaves and another enters changes only once.
        var changes = new OrderedDictionary<HexCoords, GameboardEntity?>();
        foreach (var part in parts)
        {
            changes.TryAdd(part.position, null);
            part.position += step;
            changes[part.position] = part;
        }

        foreach (var (cell, occupant) in changes)
        {
            _gameboardDict[cell].entity.Value = occupant;
        }
    }
}
