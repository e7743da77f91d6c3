/// <summary>What makes the editor usable with a mouse alone: buttons for its fields, and the change between editing and playing.</summary>
public class MapEditorDesk : Component
{
    public MapEditor editor = null!;

    /// <summary>Lies over the board while editing is on, so that clicks reach the editor and not the board controls.</summary>
    public Graphic surface = null!;

    private string[] mapNames = [];

    protected override void OnCreate()
    {
        var maps = AssetBundleManager.Instance.LoadAllAssets<TextAsset>(MapFiles.BundleName, true, null) ?? [];
        mapNames = [.. maps.Select(map => map.Name)];
        this.AddRelabelledButton(NextMap, () => $"Map: {editor.saveFileName}");
        this.AddRelabelledButton(NextLevel, () => $"Enemy level: {editor.enemyLevel}");
    }

    protected override void OnUpdate()
    {
        if (surface.RaycastTarget && !editor.editModeEnabled)
            ResumePlay();
        surface.RaycastTarget = editor.editModeEnabled;
    }

    /// <summary>Puts the frog in its placeholder's place, and has the board control look at the board afresh.</summary>
    private static void ResumePlay()
    {
        var entities = GameboardEntityManager.Instance;
        if (entities.playerEntity is null)
            entities.SetupPlayerCharacter();

        if (TileControlManager.Instance.active is { } control)
        {
            control.Enabled = false;
            control.Enabled = true;
        }
    }

    private void NextMap() => editor.saveFileName = mapNames[(Array.IndexOf(mapNames, editor.saveFileName) + 1) % mapNames.Length];

    private void NextLevel() =>
        editor.enemyLevel = GameFormula.Enemy.ClampLevel(editor.enemyLevel + 1) > editor.enemyLevel ? editor.enemyLevel + 1 : 1;
}
