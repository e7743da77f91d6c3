/// <summary>Loads maps onto the running board and offers the editing commands as inspector buttons. Saving writes nothing.</summary>
public class MapEditor : Component
{
    private const string RemoveLabel = "Remove";

    /// <summary>Loads <see cref="saveFileName"/> whenever a battle starts.</summary>
    public bool autoLoad;

    public string saveFileName = "";

    /// <summary>What a click places, or "Remove".</summary>
    public string entityId = "";

    /// <summary>The level of placed pieces, kept within the enemy level table.</summary>
    public int enemyLevel = 1;

    [NonSerialized] public MapEditorOnPointerClick onPointerClick = null!;
    [NonSerialized] public bool editModeEnabled;

    /// <summary>
    /// A wrapper instead of a string, so that the button's caption can change after the button is
    /// made.
    /// </summary>
    private readonly StringWrapper enabledText = "";
    private Action? enabledTextAction;

    public MapDataSaveLoader2 mapDataSaveLoader => MapDataSaveLoader2.Instance;

    /// <summary>Turns editing by click on or off. Invisible pieces show while it is on.</summary>
    public void SetEnable(bool enable)
    {
        // The click component is switched first, because the caption is worked out from its state.
        // It must have been found already, so this cannot run before OnCreate has looked it up.
        onPointerClick.Enabled = editModeEnabled = enable;
        enabledTextAction?.Invoke();
        PerformerManager.Instance.ShowInvisible = enable;
    }

    public void Save() => mapDataSaveLoader.Save(saveFileName);

    public void Load()
    {
        // An unknown name leaves the board and the camera as they are.
        if (mapDataSaveLoader.TryGetMapData(saveFileName) is null)
            return;

        mapDataSaveLoader.Load(saveFileName, reset: true);
        // The camera is fitted last, when the loaded map is on the board.
        TileMapCameraControl.Instance.SetCameraFitTileMap();
    }

    /// <summary>
    /// Replaces saveFileName with the stage's map, so later uses of the plain Save and Load go to
    /// that map too.
    /// </summary>
    public void LoadCurrentStageData()
    {
        if (TakeStageMapName())
            Load();
    }

    public void SaveCurrentStageData()
    {
        if (TakeStageMapName())
            Save();
    }

    /// <summary>
    /// A button that does nothing serves as a heading among the inspector's buttons.
    /// </summary>
    public void AddHeader(string h) => this.AddInspectorButton(() => { }, $"----------{h}----------");

    protected override void OnCreate()
    {
        // Both conditions are checked once, at creation, but the name is read again at each load,
        // so a name changed later is the one loaded.
        if (autoLoad && saveFileName.Length > 0)
            GameTurnManager.Instance.OnMapLoaded.Subscribe(_ => Load()).AddTo(this);

        // This order matters: the captions and commands read the click component, and SetEnable at
        // the end needs both it and the caption action.
        onPointerClick = SceneObject.FindAny<MapEditorOnPointerClick>()!;
        enabledTextAction = () => enabledText.value = onPointerClick.Enabled ? "Enabled" : "Disabled";
        AddCommands();
        AddPalette();
        SetEnable(false);
    }

    protected override void OnUpdate()
    {
        // Runs each frame, so a level typed into the inspector is corrected in the field before it
        // reaches the click component.
        enemyLevel = GameFormula.Enemy.ClampLevel(enemyLevel);
        onPointerClick.OrNone()?.level = enemyLevel;
    }

    private static void ClearWholeMap()
    {
        GameboardEntityManager.Instance.ClearAll();
        // Ends a selection in progress as well, if there is one.
        TileControlManager.Instance.active?.EndSelection(true);
    }

    /// <summary>
    /// Steps to the following value and wraps around: the last of three has index 2, and (2 + 1) %
    /// 3 leads back to 0.
    /// </summary>
    private static T Next<T>(T value) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[(Array.IndexOf(values, value) + 1) % values.Length];
    }

    private void AddCommands()
    {
        this.AddInspectorButton(() => SetEnable(!editModeEnabled), enabledText);
        this.AddInspectorButton(Save, "Save");
        this.AddInspectorButton(Load, "Load");
        this.AddInspectorButton(LoadCurrentStageData, "Load Current Stage Data");
        this.AddInspectorButton(SaveCurrentStageData, "Save Current Stage Data");
        this.AddInspectorButton(ClearWholeMap, "CLEAR WHOLE MAP");
        // The caption comes from a function, since each click changes the mode it names.
        this.AddRelabelledButton(
            () => onPointerClick.editMode = Next(onPointerClick.editMode), () => $"Edit Mode: {onPointerClick.editMode}");
        this.AddRelabelledButton(() => onPointerClick.layer = Next(onPointerClick.layer), () => $"Layer: {onPointerClick.layer}");
    }

    private void AddPalette()
    {
        AddHeader("Options");
        this.AddInspectorButton(() => Choose(null), RemoveLabel);
        // One heading for each tag, in the order of the tag's values, with a button for each
        // entity below it.
        foreach (var group in GameConfigManager.Instance.entityConfig.GroupBy(config => config.tag).OrderBy(group => group.Key))
        {
            AddHeader(group.Key.ToString());
            foreach (var config in group)
                this.AddInspectorButton(() => Choose(config.id), config.id);
        }
    }

    /// <summary>
    /// Null stands for removing and is passed on as null, while entityId shows it as a word.
    /// Editing is switched on, so the next click on the board already uses the choice.
    /// </summary>
    private void Choose(string? id)
    {
        onPointerClick.selectedEntityId = id;
        entityId = id ?? RemoveLabel;
        SetEnable(true);
    }

    /// <summary>
    /// Returns false and leaves saveFileName alone if no stage is running or the stage names no
    /// map.
    /// </summary>
    private bool TakeStageMapName()
    {
        if (StageManager.Instance.currentStage?.mapData is not { Length: > 0 } mapName)
            return false;

        saveFileName = mapName;
        return true;
    }
}
