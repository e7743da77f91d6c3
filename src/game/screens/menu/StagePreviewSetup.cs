/// <summary>Lays out the player and one enemy of each kind that a stage holds, without starting a battle.</summary>
public class StagePreviewSetup : StageSetup
{
    private const string PreviewStageId = "map_preview_1";

    /// <summary>The stage whose enemies are shown.</summary>
    public string stageId = "";

    private static GameboardEntityManager Entities => GameboardEntityManager.Instance;

    public void PreviewStage(StageConfig stage)
    {
        Entities.SetupPlayerCharacter();
        SetupStagePreviewEnemies(stage);
    }

    /// <summary>The first enemy takes the placeholder's cell, and the others gather round it.</summary>
    public void SetupStagePreviewEnemies(StageConfig stage)
    {
        var placeholder = Entities.entities.FirstOrDefault(IsPlaceholder);
        var origin = placeholder?.position ?? HexCoords.Zero;
        foreach (var (i, id) in MenuLists.GetEnemyIds(stage).Index())
        {
            if (i == 0 && placeholder is not null)
                Entities.ReplaceEntity(IsPlaceholder, id);
            else
                PlaceNear(origin, id);
        }
    }

    protected override void OnStart()
    {
        StageManager.Instance.SetStageId(PreviewStageId, writeToSave: false);
        RunSetupComponents();
        if (!string.IsNullOrEmpty(stage.mapData))
            MapDataSaveLoader2.Instance.Load(stage.mapData, reset: true);

        if (!string.IsNullOrEmpty(stageId) && GameConfigManager.Instance.stageConfig[stageId] is { } previewed)
            PreviewStage(previewed);
    }

    private static bool IsPlaceholder(GameboardEntity entity) => entity.entityConfigId == EntityConfigId.enemyPlaceholder;

    private static void PlaceNear(HexCoords origin, string enemyId)
    {
        var board = GameboardManager.Instance.gameboard;
        if (board.GetEmptyNodes(origin, board.GetRadius()) is [var cell, ..])
            Entities.CreateNewEntity(enemyId, cell, board);
        else
            Log.Warning($"No room to preview {enemyId}");
    }
}
