/// <summary>What one cast of an effect did, for the presentation.</summary>
public class EffectResult(
    EffectConfig effectConfig, GameboardEntity source, HexCoords refPosition, List<GameboardNode> affectedPositions,
    List<GameboardNode> tarPositions, float size, HexCoords effectDirection, List<HexCoords> pathDirections)
{
    public EffectConfig effectConfig = effectConfig;
    public GameboardEntity source = source;
    public HexCoords refPosition = refPosition;

    /// <summary>Every cell of the effect's area.</summary>
    public List<GameboardNode> affectedPositions = affectedPositions;

    /// <summary>The cells that were really targeted, in the order they were hit.</summary>
    public List<GameboardNode> tarPositions = tarPositions;

    /// <summary>The way the effect was aimed; all zero and not valid when it has none.</summary>
    public HexCoords effectDirection = effectDirection;

    /// <summary>The arms of a cross-shaped area.</summary>
    public List<HexCoords> pathDirections = pathDirections;

    public float size = size;

    /// <summary>The outcomes to play after the effect's own visuals.</summary>
    public List<EffectExtraResultData> extraResults = [];

    public EffectResult(
        EffectConfig effectConfig, GameboardEntity source, HexCoords refPosition, List<GameboardNode> affectedPositions,
        List<GameboardNode> tarPositions, float size, HexCoords effectDirection)
        : this(effectConfig, source, refPosition, affectedPositions, tarPositions, size, effectDirection, [])
    {
    }

    public EffectResult(
        EffectConfig effectConfig, GameboardEntity source, HexCoords refPosition, List<GameboardNode> affectedPositions,
        List<GameboardNode> tarPositions, List<HexCoords> pathDirections, float size)
        : this(effectConfig, source, refPosition, affectedPositions, tarPositions, size, default, pathDirections)
    {
    }

    /// <summary>A group of results to play at a named moment of the turn.</summary>
    public class EffectExtraResultData
    {
        public List<GameboardEntityActionResult>? results;
        public VisualEffectTaskTiming timing;

        /// <summary>Each result is awaited before the next one starts.</summary>
        public bool async;

        public EffectExtraResultData SetTiming(VisualEffectTaskTiming timing)
        {
            this.timing = timing;
            return this;
        }

        public EffectExtraResultData SetAsync(bool async)
        {
            this.async = async;
            return this;
        }

        public EffectExtraResultData AddResult(GameboardEntityActionResult result) => AddResults([result]);

        public EffectExtraResultData AddResults(IEnumerable<GameboardEntityActionResult>? list)
        {
            if (list is not null)
            {
                (results ??= []).AddRange(list);
            }

            return this;
        }
    }
}
