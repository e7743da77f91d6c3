namespace Pemberlux.Tutorial;

/// <summary>A pointing step that can point at a cell of the board.</summary>
public class TileShowFingerStep : ShowFingerStep
{
    public TileSelectType tileSelectType;

    /// <summary>Points at <see cref="node"/> and not at an object.</summary>
    public bool isFingerTargetToNode;

    /// <summary>The cell's cube coordinates x and y.</summary>
    public Vector2Int node;

    private SceneObject? _positionMarker;

    /// <summary>What the player is to do at the cell.</summary>
    public enum TileSelectType
    {
        StartPoint,
        Path,
        Confirm,
        ActiveItemTarget,
        UI,

        /// <summary>Choose the first cell of an item that takes two.</summary>
        MultiupleActiveItemTarget,
        None = 10000,
    }

    public SceneObject positionMarker => _positionMarker = _positionMarker.OrNone() ?? new SceneObject("TutorialPositionMarker");

    protected HexCoords Cell => new(node);

    public override SceneObject? GetFingerTargetSceneObject()
    {
        if (!IsBattleWaiting)
            return null;
        if (!isFingerTargetToNode)
            return base.GetFingerTargetSceneObject();

        var playerIsElsewhere = GameboardEntityManager.Instance.playerEntity?.position != Cell;
        return tileSelectType == TileSelectType.StartPoint && playerIsElsewhere ? null : MarkCell();
    }

    public override SceneObject? GetMsgTargetSceneObject()
    {
        if (!isFingerTargetToNode || msgType != MsgTargetType.SameAsFingerTarget)
            return base.GetMsgTargetSceneObject();
        return isMsgWaitingForPlayerAction && !IsBattleWaiting ? null : MarkCell();
    }

    public override void Dispose()
    {
        base.Dispose();
        _positionMarker.OrNone()?.Destroy();
        _positionMarker = null;
    }

    private SceneObject MarkCell()
    {
        positionMarker.Transform.Position = TilemapManager.Instance.CellToWorld(Cell.ToOffsetCoords());
        return positionMarker;
    }
}
