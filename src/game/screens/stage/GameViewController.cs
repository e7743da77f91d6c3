/// <summary>Drives the in-stage screen: the piece that the info box shows, the game's speed and the objective.</summary>
public class GameViewController : ViewController<GameView>
{
    private const float NormalSpeed = 1;

    /// <summary>The time scale of each option of the speed button.</summary>
    public static readonly IReadOnlyList<float> Speeds = [NormalSpeed, 2, 4];

    private DragOrTapSelectTileTest selectTileTest = null!;

    private GameViewMainPanel MainPanel => GetView().mainPanel!;

    public override void Initialize()
    {
        base.Initialize();
        selectTileTest = GetView().gameboardPanel!.GetComponent<DragOrTapSelectTileTest>()!;
        selectTileTest.OnSelectEntity.Subscribe(OnSelectEntity).AddTo(this);
        MainPanel.speedupSwitch.onSwitch.Subscribe(OnSpeedUpChange).AddTo(this);
        StageManager.Instance.OnStageEntered.Subscribe(OnStageEntered).AddTo(this);
        StageManager.Instance.OnStageExited.Subscribe(OnStageExited).AddTo(this);
    }

    public void InitMainPanelUI()
    {
        MainPanel.headerObjectiveArea.InitObjectiveArea();
        MainPanel.startBoxObjectiveArea.InitObjectiveArea();
        ShowPlayerInfo();
        ShowPanel(GameView.MAIN_PANEL, true);
    }

    public Task ShowStartStageUI() => MainPanel.PlayStageObjectiveBoxIn(startStage: true);

    public void UpdateObjectiveProgress(float progress, float targetCount) =>
        MainPanel.headerObjectiveArea.UpdateProgress(progress, targetCount, animate: true);

    public void OnSelectEntity(GameboardEntity? entity)
    {
        if (entity is { isPlayer: false })
        {
            ShowEntityInfo(entity).Forget();
        }
    }

    /// <summary>Shows a piece in the info box until the next touch, which brings the player back unless it is on that same piece.</summary>
    public async Task ShowEntityInfo(GameboardEntity entity)
    {
        MainPanel.ShowEntityInfo(entity, true);

        // A selection always follows a touch, so the touch alone ends the wait.
        var touched = await selectTileTest.OnTapGameboard.NextAsync(DestroyToken);
        if (touched?.entity.Value != entity)
        {
            ShowPlayerInfo();
        }
    }

    public void OnSpeedUpChange(int option)
    {
        if (option >= 0 && option < Speeds.Count)
        {
            Time.Scale = Speeds[option];
        }
    }

    public void OnStageEntered(StageArgs stage) => Time.Scale = NormalSpeed;

    public void OnStageExited(StageArgs stage) => Time.Scale = NormalSpeed;

    protected override void OnRectChanged()
    {
        if (TileMapCameraControl.Exists)
        {
            TileMapCameraControl.Instance.SetCameraFitTileMap();
        }
    }

    private void ShowPlayerInfo() => MainPanel.ShowEntityInfo(GameboardEntityManager.Instance.playerEntity, true);
}
