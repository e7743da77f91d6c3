/// <summary>One cell of a board layer, which holds at most one piece.</summary>
public class GameboardNode
{
    public HexCoords position;
    public GameboardTileData tileData = new();

    /// <summary>A dragged path is confirmed only over a visible cell.</summary>
    public bool visible = true;

    public GenericReactiveProperty<GameboardEntity?> entity = new();

    public bool isEmpty => entity.Value is null;
}
