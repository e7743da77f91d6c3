/// <summary>Builds and holds the three layers of a stage's board.</summary>
public class GameboardManager : Singleton<GameboardManager>, IStageSetupComponent
{
    private const int PlaySortingOrder = 10;
    private const int GroundSortingOrder = 1;

    /// <summary>The layers of the board, in the order of <see cref="gameboardList"/>.</summary>
    public enum Layer
    {
        /// <summary>Every piece that takes part in play.</summary>
        Default = 0,

        /// <summary>The ground tiles.</summary>
        Terrain = 1,

        /// <summary>Pieces that are never shown, such as spawn blockers.</summary>
        Invisible = 2,
    }

    public Gameboard gameboard { get; private set; } = null!;
    public Gameboard gameboardTerrain { get; private set; } = null!;
    public Gameboard gameboardInvisible { get; private set; } = null!;
    public List<Gameboard> gameboardList { get; } = [];

    public int Order => IStageSetupOrder.Gameboard;

    public void Setup()
    {
        gameboard = AddLayer(Layer.Default, PlaySortingOrder);
        gameboardTerrain = AddLayer(Layer.Terrain, GroundSortingOrder);
        gameboardInvisible = AddLayer(Layer.Invisible, GroundSortingOrder);
        gameboard.NodeCreated.Subscribe(node => gameboardTerrain.GetOrCreateNode(node.position)).AddTo(this);
    }

    public Gameboard GetGameboard(int idx) => gameboardList[idx];

    public Gameboard GetGameboard(Layer layer = Layer.Default) => gameboardList[(int)layer];

    protected override void OnCreate()
    {
        base.OnCreate();
        StageSetup.Instance.AddStageSetup(this);
    }

    private Gameboard AddLayer(Layer layer, int sortingOrder)
    {
        var board = new Gameboard { idx = (int)layer, sortingOrder = sortingOrder, initMapRadius = StageSetup.CurrentStage.mapRadius };
        board.Initialize();
        gameboardList.Add(board);
        return board;
    }
}
