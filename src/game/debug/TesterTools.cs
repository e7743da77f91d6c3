/// <summary>Lays the testers' scenes over the stage scene. Nothing of them is placed unless the host asks for it at launch.</summary>
public static class TesterTools
{
    public const string DebugSceneName = "DebugScene";
    public const string EditorSceneName = "MapEditorScene";

    /// <summary>A stage outside the campaign that never ends by itself.</summary>
    public const string EditorStageId = "map_editor";

    public static void AddDebugPages() => AddToEveryStage(DebugSceneName);

    /// <summary>Goes from the title straight into the editor. Call it before the game is launched.</summary>
    public static void OpenMapEditor()
    {
        // Entering and losing stages is written to the save, so the editor keeps one of its own.
        Application.PersistentDataPath = Directory.CreateDirectory(Path.Combine(Application.PersistentDataPath, "MapEditor")).FullName;
        AddToEveryStage(EditorSceneName);
        EnterEditorStage().Forget();
    }

    private static void AddToEveryStage(string sceneName) => SceneLoadingManager.Instance.SceneLoaded += (_, loaded) =>
    {
        if (loaded.targetSceneName == StageManager.StageSceneName)
            Scenes.LoadNow(sceneName, LoadMode.Additive);
    };

    private static async Task EnterEditorStage()
    {
        await FrameTask.WaitUntil(() => Scenes.Find(AppInitialization.NextSceneName) is not null);

        // Otherwise each kind of piece would stop the designer with its introduction.
        foreach (var entity in GameConfigManager.Instance.entityConfig)
            GameSaveManager.Instance.gameSave.entityHelpPageData.helpPageShown[entity.id] = true;

        await StageManager.Instance.EnterStage(new StageArgs { stageId = EditorStageId }, checkCondition: false);
    }
}
