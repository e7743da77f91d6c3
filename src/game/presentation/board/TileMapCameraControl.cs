/// <summary>Sizes the camera so that the board fills the screen's width, and dresses the background behind it.</summary>
public class TileMapCameraControl : Singleton<TileMapCameraControl>, IStageSetupComponent
{
    private const string BackgroundKey = "bg";

    /// <summary>The screen for which <see cref="defaultOrthographicSize"/> was chosen.</summary>
    public Vector2 referenceRect;

    /// <summary>The board for which <see cref="defaultOrthographicSize"/> was chosen.</summary>
    public int refGameboardRadius = 5;

    /// <summary>Smaller boards are framed as if they had this radius.</summary>
    public int minGameboardRadius = 3;

    public SceneObject? bg;
    public float minOrthographicSize = 9.8f;

    /// <summary>A negative value stands for the camera's own size.</summary>
    public float defaultOrthographicSize = -1;

    private Camera targetCam = null!;

    public int Order => IStageSetupOrder.TileMapCameraControl;

    public void Setup() => SetCameraFitTileMap();

    public void SetCameraFitTileMap()
    {
        if (!GameboardManager.Exists || GameboardManager.Instance.gameboard is not { } board)
        {
            return;
        }

        var boardFactor = (float)CellsAcross(Math.Max(board.GetRadius(), minGameboardRadius)) / CellsAcross(refGameboardRadius);
        var aspectFactor = targetCam.Aspect / (referenceRect.X / referenceRect.Y);
        targetCam.OrthographicSize = Math.Max(minOrthographicSize, boardFactor * defaultOrthographicSize / aspectFactor);
        if (!bg.IsAlive())
        {
            return;
        }

        bg.Transform.LocalScale = new Vector3(aspectFactor * targetCam.OrthographicSize / defaultOrthographicSize);
        if (StageAssets.Current is { } assets)
        {
            bg.GetComponent<SpriteRenderer>()!.Sprite = assets.Get<Sprite>(BackgroundKey);
        }
    }

    protected override void SingletonInitialize()
    {
        base.SingletonInitialize();
        targetCam = GetComponent<Camera>()!;
        if (defaultOrthographicSize < 0)
        {
            defaultOrthographicSize = targetCam.OrthographicSize;
        }

        StageSetup.Instance.AddStageSetup(this);
    }

    private static int CellsAcross(int radius) => 2 * radius + 1;
}
